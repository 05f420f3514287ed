using System.Collections.Concurrent;

namespace SeasideHotel.Engine.Audio;

/// <summary>A set of named values that the game may change and that <see cref="MixerGroup"/>s obey.</summary>
public sealed class Mixer(params (string Name, float Value)[] exposed)
{
    // Read by the sound device's thread.
    private readonly ConcurrentDictionary<string, float> _values = new(
        exposed.Select(parameter => KeyValuePair.Create(parameter.Name, parameter.Value))
    );

    public bool TryGetFloat(string name, out float value) => _values.TryGetValue(name, out value);

    /// <summary>False, and nothing changes, for a name that the mixer does not expose.</summary>
    public bool SetFloat(string name, float value)
    {
        if (!_values.ContainsKey(name))
            return false;

        _values[name] = value;
        return true;
    }
}

/// <summary>A channel of a mixer, through which sources play.</summary>
public sealed class MixerGroup(Mixer mixer)
{
    /// <summary>A volume at or below this is silence.</summary>
    public const float SILENT_DECIBELS = -80;

    /// <summary>The loudest volume that a channel can be given.</summary>
    public const float LOUDEST_DECIBELS = 20;

    public Mixer Mixer => mixer;

    /// <summary>The mixer's parameter that holds this group's volume, in decibels.</summary>
    public string? VolumeParameter { get; init; }

    /// <summary>The mixer's parameter that holds the cut-off of this group's low-pass filter, in hertz.</summary>
    public string? CutoffParameter { get; init; }

    internal float Gain =>
        Read(VolumeParameter) switch
        {
            null => 1,
            <= SILENT_DECIBELS => 0,
            { } decibels => MathF.Pow(10, decibels / 20),
        };

    /// <summary>How far the filter's output moves towards each new sample: 1 lets everything through.</summary>
    internal float FilterStep =>
        Read(CutoffParameter) is { } hertz
            ? 1 - MathF.Exp(-MathF.Tau * MathF.Max(hertz, 1) / AudioClip.SAMPLE_RATE)
            : 1;

    private float? Read(string? parameter) =>
        parameter is not null && mixer.TryGetFloat(parameter, out var value) ? value : null;
}
