namespace Glintmere.Data;

public partial class GameData
{
}
