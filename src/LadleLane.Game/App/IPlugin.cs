namespace LadleLane.Game.App;

/// <summary>A service that the start scene starts and waits for.</summary>
public interface IPlugin
{
    /// <summary>Starts the service, which may become ready in a later frame.</summary>
    void InitializePlugin();

    bool IsInitialized();

    /// <summary>For the debug panel.</summary>
    string GetVersion();

    /// <summary>The name of this service's parameter in the start-up analytics event.</summary>
    string GetAnalyticString();
}
