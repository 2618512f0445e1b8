namespace Glintmere.Pieces;

/// <summary>The speed of a piece's fall, which carries over from cell to cell until its column comes to rest.</summary>
public sealed class ItemDrop
{
    public const float C_StartSpeed = 8.8f;
    public const float E_StartSpeed = 0.5f;

    const float TopSpeed = 20;
    const float SideDropSpeed = 2.4f;
    const float SpawnedGain = 0.03f;
    const float PlainGain = 0.08f;
    const float VanishDistance = 0.2f;
    const float LostDistance = 10;

    /// <summary>The speed of a piece that has just been spawned.</summary>
    public float C_Speed = C_StartSpeed;

    /// <summary>The speed of a piece that was on the board already.</summary>
    public float E_Speed = E_StartSpeed;

    public float Accel;
    public int consecutively;
    public bool CreateDrop;
    public bool FirstBoardDrop = true;

    public void Reset() => (C_Speed, E_Speed, Accel, CreateDrop, FirstBoardDrop) = (C_StartSpeed, E_StartSpeed, 0, false, true);

    public void Copy(ItemDrop other)
    {
        (C_Speed, E_Speed, Accel) = (other.C_Speed, other.E_Speed, other.Accel);
        (consecutively, CreateDrop, FirstBoardDrop) = (other.consecutively, other.CreateDrop, other.FirstBoardDrop);
    }

    public IEnumerator<Wait> Co_ItemDrop(
        Item item, Vector3 des, bool Create, bool side, Board? bd, Action? onComplete, DROP_DIR drop_Dir)
    {
        CreateDrop |= Create;
        if (side)
            E_Speed = consecutively + SideDropSpeed;

        var node = item.Node;
        var position = node.Position;
        var direction = Geometry.Direction(position, des);
        while (direction != Vector3.Zero)
        {
            position += direction * (App.Clock.Delta * Accelerate());
            var distance = Vector3.Distance(position, des);
            if (distance > LostDistance)
                Log.Error($"블록이 위로 이동 중이네...? {drop_Dir}");
            if (distance > LostDistance || HasArrived(position, des, direction) || (bd is null && distance <= VanishDistance))
                break;
            node.Position = position;
            yield return Wait.Frame;
        }

        node.Position = item is RainbowItem ? des with { Z = node.Position.Z } : des;
        Settle(bd, side);
        onComplete?.Invoke();
    }

    /// <summary>
    /// Measured along the way travelled. The drop side alone would end some falls at once: a line may bend while it crosses holes.
    /// </summary>
    static bool HasArrived(Vector3 position, Vector3 des, Vector3 direction) => Vector3.Dot(des - position, direction) <= 0;

    float Accelerate()
    {
        if (CreateDrop)
            return C_Speed = MathF.Min(C_Speed + (Accel += SpawnedGain), TopSpeed);
        return E_Speed = MathF.Min(E_Speed + (FirstBoardDrop ? Accel += PlainGain : PlainGain), TopSpeed);
    }

    void Settle(Board? bd, bool side)
    {
        if (bd is null)
        {
            Reset();
        }
        else if (bd.CheckLastDrop())
        {
            Sound.Play(Clip.Drop);
            Reset();
        }
        else if (side)
        {
            (Accel, CreateDrop, FirstBoardDrop) = (0, false, false);
        }
        else
        {
            FirstBoardDrop = false;
            if (CreateDrop && bd.GravityReference.Exists(static cell => cell.IsItemExist))
                Reset();
        }
    }
}
