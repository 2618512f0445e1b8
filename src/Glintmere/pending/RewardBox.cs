namespace Glintmere.Presentation;

public partial class RewardBox : Component
{
}
