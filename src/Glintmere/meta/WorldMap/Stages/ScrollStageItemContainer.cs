namespace Glintmere.Meta;

/// <summary>One recycled row of stage buttons.</summary>
public sealed class ScrollStageItemContainer : Component
{
    public Image BackGround = null!;

    /// <summary>Shown in the row after the last stage.</summary>
    public Node PrepareBoard = null!;

    /// <summary>Sets the buttons out for a row number, counted from 0 at the top.</summary>
    public Action<int>? Arrange;

    public List<ScrollStageItem> Children => field ??= Node.GetAllInChildren<ScrollStageItem>();

    public ScrollStageItem? Item(int index)
    {
        if (index >= 0 && index < Children.Count)
            return Children[index];

        Log.Error("[ScrollStageItemContainer] index is Out of Range");
        return null;
    }

    public void SetBackGround(int number) => BackGround.SpriteName = $"stage_backboard_{number}";

    public void SetPrepareBoard(bool isOn) => PrepareBoard.Active = isOn;
}
