namespace Glintmere.Meta;

/// <summary>The garage's offer of boosters: a package of each kind, and one of all three.</summary>
public sealed class SpecialItemPop2 : PackagePop
{
    protected override void Grant(int packageindex, Packageitem package)
    {
        int booster = packageindex - Specialitem2.FirstPackage;
        if (booster < GameData.BoosterKinds)
            Prizes.GiveBooster(booster, package.itemcnt);
        else
            Prizes.GiveEveryBooster(package.itemcnt);
    }
}
