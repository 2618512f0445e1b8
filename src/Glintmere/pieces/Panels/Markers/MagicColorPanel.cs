/*
 * Spins a pointer and runs through the wheel's sprites. Setting IsRotate to true starts the sprite
 * routine and lets OnUpdate turn the pointer on each update; setting it to false stands the
 * pointer upright again, as Init does.
 */
namespace Glintmere.Pieces;

/// <summary>A wheel that gives the piece standing on it another colour after every move.</summary>
public sealed class MagicColorPanel : Panel
{
    public const float rotate_speed = 500;

    public Sprite pointSprite = null!;

    bool m_IsRotate;

    public bool IsRotate
    {
        get => m_IsRotate;
        set
        {
            if (value)
                CreateAnimation();
            else
                pointSprite.Node.Rotation = 0;
            m_IsRotate = value;
        }
    }

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        SetSprite(1);
        IsRotate = false;
    }

    public void CreateAnimation() => StartRoutine(SpriteAnimation());

    protected override void OnUpdate()
    {
        if (m_IsRotate)
            pointSprite.Node.Rotation -= rotate_speed * App.Clock.Delta;
    }

    IEnumerator<Wait> SpriteAnimation()
    {
        // Makes two passes over the list. SetSprite counts from 1, so three sprites show as 1, 2,
        // 3, 1, 2, 3.
        for (var frame = 0; frame < 2 * List_Sprite.Length; frame++)
        {
            SetSprite(frame % List_Sprite.Length + 1);
            yield return Wait.Seconds(0.06f);
        }
        SetSprite(1);
    }
}
