namespace Glintmere.Services;

/// <summary>The makers' reporting plug-in on the device, called by method name.</summary>
public interface IReportingPlugin
{
    void Call(string method, params object[] arguments);
}
