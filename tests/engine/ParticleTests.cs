/*
 * Runs particle emitters in a sandbox and checks where their particles fly, how many are alive and
 * whether they disturb the game's random numbers. The tests share a box and a style, from which
 * they derive a burst or a steady rate. They advance time through the box and then read the
 * emitter's count.
 */
namespace SeasideHotel.Tests.Engine;

public sealed class ParticleTests : IDisposable
{
    private readonly Sandbox _box = new();
    private readonly ParticleStyle _style = new(new Mesh([], []));

    public void Dispose() => _box.Dispose();

    [Fact]
    public void A_burst_flies_from_where_its_emitter_was_put_dies_away_and_comes_again_on_activation()
    {
        var emitter = _box.Add(new ParticleEmitter(_style with { Burst = 6, Speed = (2, 2) }));
        emitter.Transform.Position = new Vector3(10, 0, 0);

        // Half a second of flight at speed 2 gives the height of 1 checked below, above the
        // emitter's x of 10.
        _box.Run(0.5f + Sandbox.FRAME);
        Assert.Equal(6, emitter.Count);
        Assert.True(Vector3.Distance(new(10, 1, 0), emitter.Look(0, Quaternion.Identity).Matrix.Translation) < 0.01f);

        _box.Run(1);
        Assert.Equal(0, emitter.Count);

        emitter.SceneObject.SetActive(false);
        emitter.SceneObject.SetActive(true);
        _box.Step();
        Assert.Equal(6, emitter.Count);
    }

    [Fact]
    public void Particles_use_up_none_of_the_chance_that_the_rules_draw_on()
    {
        _box.Add(new ParticleEmitter(_style with { Burst = 6 }));

        _box.Step();

        // A fresh generator with the same seed yields the same first number only if the step drew
        // nothing from the runtime's one.
        Assert.Equal(new Random(_box.Runtime.Host.Seed).Next(), _box.Runtime.Random.Next());
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void A_steady_stream_is_as_dense_at_any_frame_rate_and_vanishes_with_its_emitter(int framesPerSecond)
    {
        _box.FrameTime = 1f / framesPerSecond;
        var emitter = _box.Add(new ParticleEmitter(_style with { Rate = 30 }));

        _box.Run(3);
        Assert.InRange(emitter.Count, 29, 32);

        emitter.SceneObject.SetActive(false);
        Assert.Equal(0, emitter.Count);
    }
}
