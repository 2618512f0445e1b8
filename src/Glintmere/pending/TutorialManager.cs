namespace Glintmere.Presentation;

public partial class TutorialManager : Component
{
}
