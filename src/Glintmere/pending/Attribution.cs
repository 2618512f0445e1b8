/*
 * Takes attribution events by name through a static call, so callers need no instance.
 */
namespace Glintmere.Services;

public partial class Attribution
{
    public static void Track(string eventName) { }
}
