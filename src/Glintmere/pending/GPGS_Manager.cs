/*
 * Takes Play Games sign-in and reports by id, with progress as a double and scores as a long.
 */
namespace Glintmere.Services;

public partial class GPGS_Manager
{
    public static GPGS_Manager Instance = new();
    public void LoginGPGS() { }
    public void ReportProgress(string id, double value) { }
    public void ReportScore(string id, long value) { }
}
