namespace Glintmere.Pieces;

public partial class AbilityManager : Component
{
}
