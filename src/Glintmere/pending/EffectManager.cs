namespace Glintmere.Presentation;

public partial class EffectManager : Component
{
}
