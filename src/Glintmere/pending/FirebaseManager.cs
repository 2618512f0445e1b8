namespace Glintmere.Services;

public partial class FirebaseManager : Component
{
}
