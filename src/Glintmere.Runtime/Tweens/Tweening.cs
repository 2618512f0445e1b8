/*
 * Each method pairs a reader and a writer for one property and hands them to Of, which builds a
 * ValueTween that its constructor registers with the runner. Every value travels as a Vector4,
 * with the unused numbers at 0 on both ends. The start is read when the tween first moves, not at
 * the call, so a delay or a place in a sequence picks up whatever the property holds by then.
 */
namespace Glintmere.Runtime;

/// <summary>The properties that can be tweened.</summary>
public static class Tweening
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Of(node, n => new Vector4(n.Position, 0), (n, v) => n.Position = v.AsVector3(), new Vector4(to, 0), seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Of(node, n => new Vector4(n.LocalPosition, 0), (n, v) => n.LocalPosition = v.AsVector3(), new Vector4(to, 0), seconds);

        // The writer reads the position afresh and replaces X alone, so a TweenY on the same node
        // can run alongside; a TweenPosition would overwrite both.
        public Tween TweenX(float to, float seconds) =>
            Of(node, n => One(n.Position.X), (n, v) => n.Position = n.Position with { X = v.X }, One(to), seconds);

        // The number sits in the vector's X even though it drives Y, because One puts it there.
        public Tween TweenY(float to, float seconds) =>
            Of(node, n => One(n.Position.Y), (n, v) => n.Position = n.Position with { Y = v.X }, One(to), seconds);

        public Tween TweenLocalX(float to, float seconds) =>
            Of(node, n => One(n.LocalPosition.X), (n, v) => n.LocalPosition = n.LocalPosition with { X = v.X }, One(to), seconds);

        public Tween TweenLocalY(float to, float seconds) =>
            Of(node, n => One(n.LocalPosition.Y), (n, v) => n.LocalPosition = n.LocalPosition with { Y = v.X }, One(to), seconds);

        /// <summary>Scales in the plane and leaves z alone.</summary>
        public Tween TweenScale(float to, float seconds) =>
            Of(node, n => new Vector4(n.LocalScale.AsVector2(), 0, 0), (n, v) => n.LocalScale = new Vector3(v.X, v.Y, n.LocalScale.Z),
                new Vector4(to, to, 0, 0), seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Of(node, n => new Vector4(n.LocalScale, 0), (n, v) => n.LocalScale = v.AsVector3(), new Vector4(to, 0), seconds);

        public Tween TweenScaleX(float to, float seconds) =>
            Of(node, n => One(n.LocalScale.X), (n, v) => n.LocalScale = n.LocalScale with { X = v.X }, One(to), seconds);

        public Tween TweenScaleY(float to, float seconds) =>
            Of(node, n => One(n.LocalScale.Y), (n, v) => n.LocalScale = n.LocalScale with { Y = v.X }, One(to), seconds);

        /// <summary>Turns about z through every degree between the two numbers, so 720 is two full turns.</summary>
        public Tween TweenRotation(float to, float seconds) =>
            Of(node, n => One(n.Rotation), (n, v) => n.Rotation = v.X, One(to), seconds);

        public Tween TweenEuler(Vector3 to, float seconds) =>
            Of(node, n => new Vector4(n.Euler, 0), (n, v) => n.Euler = v.AsVector3(), new Vector4(to, 0), seconds);
    }

    /// <summary>
    /// All four numbers move together, and AtSpeed measures its distance across all of them.
    /// </summary>
    public static Tween TweenColor(this Visual visual, Color to, float seconds) =>
        Of(visual, v => v.Color.AsVector(), (v, c) => v.Color = new Color(c.X, c.Y, c.Z, c.W), to.AsVector(), seconds);

    public static Tween TweenAlpha(this Visual visual, float to, float seconds) =>
        Of(visual, v => One(v.Alpha), (v, a) => v.Alpha = a.X, One(to), seconds);

    public static Tween TweenAlpha(this Pane pane, float to, float seconds) =>
        Of(pane, p => One(p.Alpha), (p, a) => p.Alpha = a.X, One(to), seconds);

    public static Tween TweenVolume(this AudioSource source, float to, float seconds) =>
        Of(source, s => One(s.Volume), (s, v) => s.Volume = v.X, One(to), seconds);

    /// <summary>
    /// The zeros add nothing to the distance that AtSpeed measures: from 3 to 9 at 2 units a second
    /// takes 6 / 2 = 3 seconds.
    /// </summary>
    private static Vector4 One(float value) => new(value, 0, 0, 0);

    /// <summary>
    /// The target goes in twice: as the object that KillAll matches, and as the typed subject that
    /// the delegates receive.
    /// </summary>
    private static ValueTween<T> Of<T>(T target, Func<T, Vector4> read, Action<T, Vector4> write, Vector4 to, float seconds)
        where T : class => new(target, target, read, write, to, seconds);
}
