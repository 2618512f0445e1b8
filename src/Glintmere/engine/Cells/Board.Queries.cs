using System.Diagnostics.CodeAnalysis;

namespace Glintmere.Engine;

public sealed partial class Board
{
    // Gravity and the scans ask these of every cell in every frame, so the layers are summed up when the stack changes.
    public bool IsPanelItemExist { get; private set; } = true;
    public bool IsPanelItemDrop { get; private set; } = true;
    public bool IsPanelItemMatch { get; private set; } = true;
    public bool IsPanelItemSwitch { get; private set; } = true;
    public bool IsPanelItemBrust { get; private set; } = true;
    public bool IsPanelDestory { get; private set; } = true;
    public bool IsPanelArountBrust { get; private set; }

    /// <summary>The cell can hold no piece, now or later.</summary>
    public bool IsPanelFixed { get; private set; }

    /// <summary>A layer holds the piece in place.</summary>
    public bool IsPanelCage { get; private set; }
    public bool IsPanelNeverMission { get; private set; }
    public bool IsHole { get; private set; }

    public bool IsPanelBrustDestroy => m_ListPanel is [.., { PanelBrust: true, PanelDestroy: true }];

    [MemberNotNullWhen(true, nameof(m_Item))]
    public bool IsItemExist => m_Item is { Node.Active: true };
    public bool IsItemMatch => m_Item is { Match: true };
    public bool IsItemSwitch => m_Item is { Switch: true };
    public bool IsItemDrop => m_Item is { Drop: true };
    public bool IsItemBrust => m_Item is { m_Brust: true };
    public bool IsItemArountBrust => m_Item is { ArountBrust: true };
    public bool IsItemHaveNextItem => m_Item is { HaveNextItem: true };

    public bool IsNowItemEmpty => !IsItemExist && IsPanelItemExist;

    [MemberNotNullWhen(true, nameof(m_Item))]
    public bool IsNowItemMatch => IsItemMatch && IsPanelItemMatch;

    [MemberNotNullWhen(true, nameof(m_Item))]
    public bool IsNowItemSwitch => IsItemSwitch && IsPanelItemSwitch;

    [MemberNotNullWhen(true, nameof(m_Item))]
    public bool IsNowItemBrust => IsItemExist && IsPanelItemBrust && IsItemBrust && !m_ItemBrusting;

    public bool IsNowBoardBrust => IsNowItemBrust || (IsPanelBrustDestroy && !m_PanelBrusting);

    /// <summary>The piece may leave this cell now.</summary>
    [MemberNotNullWhen(true, nameof(m_Item))]
    public bool IsNowItemDrop => !m_ItemBrusting && !m_DropAnim && !IsHeldAtWarp && IsItemDrop && IsPanelItemDrop;

    /// <summary>Pieces may pass through this cell.</summary>
    public bool IsCondItemDrop => m_Item is not { Drop: false } && !IsHeldAtWarp && IsPanelItemExist && IsPanelItemDrop;

    /// <summary>The piece has passed as many warps as the stage has, so it is going round in a loop.</summary>
    bool IsHeldAtWarp => m_IsWarpInBoard && m_Item != null && m_Item.m_WarpPassCount >= m_WarpCount;

    void SumUpLayers()
    {
        IsPanelItemExist = IsPanelItemDrop = IsPanelItemMatch = IsPanelItemSwitch = IsPanelItemBrust = IsPanelDestory = true;
        IsPanelArountBrust = IsPanelFixed = IsPanelCage = IsPanelNeverMission = IsHole = false;
        foreach (var layer in m_ListPanel)
        {
            IsPanelItemExist &= layer.ItemExist;
            IsPanelItemDrop &= layer.ItemDrop;
            IsPanelItemMatch &= layer.ItemMatch;
            IsPanelItemSwitch &= layer.ItemSwitch;
            IsPanelItemBrust &= layer.ItemBrust;
            IsPanelDestory &= layer.PanelDestroy;
            IsPanelArountBrust |= layer.ArountBrust;
            IsPanelFixed |= !layer.ItemExist && !layer.PanelDestroy;
            IsPanelCage |= layer.ItemExist && !layer.ItemDrop;
            IsPanelNeverMission |= !layer.TogetherMission && !layer.PanelDestroy;
            IsHole |= layer.m_PanelType == PanelType.Default_Empty;
        }
    }
}
