namespace Glintmere.Tools;

/// <summary>The names of the popup indices, for reports.</summary>
public static class PopupNames
{
    static readonly Dictionary<int, string> Names =
        typeof(PopupId).GetFields().ToDictionary(field => (int)field.GetValue(null)!, field => field.Name);

    public static string Of(int popup) => Names[popup];
}
