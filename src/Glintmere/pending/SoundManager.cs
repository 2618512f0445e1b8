namespace Glintmere.Core;

public partial class SoundManager : Component
{
}
