namespace Glintmere.Services;

/// <summary>The place for a social-network login; the game ships without one, so nobody is ever logged in.</summary>
public sealed class FaceBook_Manager : Component
{
    public static FaceBook_Manager Instance { get; private set; } = null!;

    public static bool isLoggedIn => false;

    /// <summary><paramref name="complete"/> is never called, as no login is ever attempted.</summary>
    public void FBLogin(Action<bool, string>? complete = null) => Unavailable("login");

    public void FBLogout() => Unavailable("logout");

    public void ShareLink() => Unavailable("link sharing");

    protected override void OnCreate() => Instance = this;

    static void Unavailable(string feature) => Log.Info($"[social] {feature} is not available in this build");
}
