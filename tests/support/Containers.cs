namespace SeasideHotel.Tests.Support;

/// <summary>Builds containers to the end, so that a test meets its services as the game would.</summary>
public static class Containers
{
    public static IServiceProvider Build(this Sandbox box, ServiceCollection services)
    {
        var built = new TaskCompletionSource<IServiceProvider>();
        box.Await(services.Build(built.SetResult));
        return built.Task.Result;
    }
}
