namespace Glintmere.Services;

/// <summary>The parts of an ad that the game draws with its own widgets; pictures are sprite names.</summary>
public interface INativeAd
{
    string Icon { get; }
    string ChoicesLogo { get; }
    IReadOnlyList<AdImage> Images { get; }
    string Headline { get; }
    string Body { get; }
    string CallToAction { get; }

    /// <summary>Lets the ad listen to the hit area on the node; false when it has none.</summary>
    bool RegisterChoices(Node? node);

    /// <inheritdoc cref="RegisterChoices"/>
    bool RegisterCallToAction(Node? node);
}

/// <summary>One picture of a native ad.</summary>
public sealed record AdImage(string SpriteName, int Width, int Height);
