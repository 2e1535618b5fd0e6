namespace LadleLane.Services;

/// <summary>Builds the services that run on this machine.</summary>
public static class LocalServices
{
    public static ServiceSet Create(ServiceSettings settings, string dataFolder, TimeProvider time, Random random, ServiceLog log)
    {
        var context = new ServiceContext(settings, dataFolder, time, random, log);
        return new ServiceSet(context)
        {
        };
    }
}
