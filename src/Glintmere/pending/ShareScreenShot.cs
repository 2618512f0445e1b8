/*
 * Shares an image through one shared instance, with no result returned.
 */
namespace Glintmere.Services;

public partial class ShareScreenShot : Component
{
    public static ShareScreenShot Instance = new();
    public void ShareImg() { }
}
