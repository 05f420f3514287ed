namespace SeasideHotel.Engine.Platform;

/// <summary>
/// Everything outside the process that a runtime may touch. The desktop and the tests each supply their own.
/// </summary>
public sealed record Host
{
    /// <summary>The folder that outlives the run: saves, preferences and the log.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only folder of the files that ship beside the executable, such as bundles.</summary>
    public string ShippedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "shipped");

    public required ILogSink Log { get; init; }

    /// <summary>Identifies the machine; the same on every run.</summary>
    public required string DeviceId { get; init; }

    public int Seed { get; init; } = Random.Shared.Next();
    public Settings Settings { get; init; } = Settings.Defaults;

    /// <summary>The calendar clock, as opposed to game time.</summary>
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Whether the machine is on a network at all.</summary>
    public Func<bool> IsOnline { get; init; } = System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable;

    public EPlatform Platform { get; init; } = EPlatform.Desktop;

    /// <summary>The operating system in its own words.</summary>
    public string SystemDescription { get; init; } = System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    /// <summary>The name under which the operating system knows the game.</summary>
    public string AppId { get; init; } = "com.example.seasidehotel";

    /// <summary>Gives the device's standard buzz.</summary>
    public Action Vibrate { get; init; } = () => { };

    /// <summary>Shows a web address in the player's browser.</summary>
    public Action<string> OpenAddress { get; init; } = _ => { };

    public IAnalyticsSdk Analytics { get; init; } = new LoggedAnalyticsSdk();
    public ISocialSdk Social { get; init; } = new NoSocialSdk();
    public IJavaBridge Java { get; init; } = new NoJavaBridge();
    public ILocalNotifications Notifications { get; init; } = new NoLocalNotifications();
}

/// <summary>The kind of device that the game runs on.</summary>
public enum EPlatform
{
    Desktop,
    Android,
    IPhone,
}
