namespace Glintmere.Data;

public partial class Stage
{
}
