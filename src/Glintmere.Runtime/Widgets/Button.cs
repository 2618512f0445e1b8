namespace Glintmere.Runtime;

/// <summary>A hit area that gives way under the finger and acts on a left click.</summary>
public class Button : HitArea
{
    private const float PressedScale = 0.92f;

    private Tween? give;
    private Vector3 restScale;

    public Button(float width, float height, Action? onClick = null)
        : base(width, height)
    {
        OnClick = onClick;
        Pressed += _ => Give(PressedScale, 0.05f, Ease.OutQuad);
        Released += _ => Give(1, 0.18f, Ease.OutBack);
        Clicked += pointer =>
        {
            if (pointer.Button == PointerButton.Left)
                OnClick?.Invoke();
        };
    }

    public Action? OnClick { get; set; }

    /// <summary>What gives way, when it is not the button's own node: set it if something else scales that.</summary>
    public Node? Face { get; set; }

    private bool IsGiving { get; set; }

    protected override void OnDisable()
    {
        give?.Kill();
        if (IsGiving)
            (Face ?? Node).LocalScale = restScale;
        IsGiving = false;
    }

    private void Give(float scale, float seconds, Ease ease)
    {
        var face = Face ?? Node;
        if (!IsGiving)
            restScale = face.LocalScale;

        IsGiving = true;
        give?.Kill();
        give = face.TweenScale(restScale * new Vector3(scale, scale, 1), seconds).Ease(ease).OnComplete(() => IsGiving = scale != 1);
    }
}
