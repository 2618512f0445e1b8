/*
 * Copies FollowObj's position on each update, and stays put while it is null.
 */
namespace Glintmere.Presentation;

/// <summary>Sticks to another node.</summary>
public sealed class Follow : Component
{
    public Node? FollowObj;

    protected override void OnUpdate()
    {
        if (FollowObj != null)
            Node.Position = FollowObj.Position;
    }
}
