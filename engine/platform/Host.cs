namespace SeasideHotel.Engine.Platform;

/// <summary>Everything outside the process that a runtime may touch. The desktop and the tests each supply their own.</summary>
public sealed record Host
{
    /// <summary>The folder that outlives the run: saves, preferences and the log.</summary>
    public required string DataFolder { get; init; }

    public required ILogSink Log { get; init; }

    /// <summary>Identifies the machine; the same on every run.</summary>
    public required string DeviceId { get; init; }

    public int Seed { get; init; } = Random.Shared.Next();
    public Settings Settings { get; init; } = Settings.Defaults;

    /// <summary>The calendar clock, as opposed to game time.</summary>
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Whether the machine is on a network at all.</summary>
    public Func<bool> IsOnline { get; init; } = System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable;
}
