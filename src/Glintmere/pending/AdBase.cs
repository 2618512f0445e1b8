/*
 * Names the kinds of ad that callers can ask AdManager.isADTypeReady about.
 */
namespace Glintmere.Services;

public partial class AdBase : Component
{
    public enum ADType { Reward }
}
