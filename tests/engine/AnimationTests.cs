/*
 * Runs animators and clip players on a small body with an arm and a leg, and checks where the
 * limbs are after a given time. The clips shift limbs along X only, so Reach, the X of both limbs,
 * is enough to tell which clip is showing. Each test adds its own component to the shared body,
 * sets parameters, and lets the sandbox run before it looks, since poses change only as time
 * passes.
 */
namespace SeasideHotel.Tests.Engine;

public sealed class AnimationTests : IDisposable
{
    private readonly Sandbox _box = new();
    private readonly SceneObject _body = new("Body");
    private readonly Transform _arm;
    private readonly Transform _leg;

    public AnimationTests()
    {
        _arm = _body.AddChild("Arm").Transform;
        // Rests away from the origin, which shows whether a clip adds to the resting place or
        // replaces it.
        _leg = _body.AddChild("Leg", at: Vector3.UnitY).Transform;
        _box.Runtime.Scenes.Add(_body);
    }

    private (float Arm, float Leg) Reach =>
        (MathF.Round(_arm.LocalPosition.X, 2), MathF.Round(_leg.LocalPosition.X, 2));

    public void Dispose() => _box.Dispose();

    [Fact]
    public void The_first_state_that_holds_is_shown_at_once_and_later_ones_fade_in()
    {
        // Order is priority: at speed 3 the first two conditions both hold and the first wins. The
        // body has no "Hat", which the last clip must put up with.
        var animator = _body.Add(
            new Animator([
                new AnimatorState(Holding(9, "Leg")) { While = it => it.GetFloat("Speed") > 2, FadeTime = 0.2f },
                new AnimatorState(Holding(5, "Leg")) { While = it => it.GetFloat("Speed") > 0 },
                new AnimatorState(Holding(1, "Leg", "Hat")),
            ])
        );
        _box.Step();
        Assert.Equal(new Vector3(1, 1, 0), _leg.LocalPosition);

        animator.SetFloat("Speed", 3);
        _box.Run(0.1f);
        // Halfway through the fade of 0.2 seconds from 1 to 9, which is 5. The second state, which
        // also holds 5, is not what shows here.
        Assert.Equal((0, 5), Reach);
        _box.Run(0.2f);
        Assert.Equal((0, 9), Reach);
    }

    [Fact]
    public void A_later_layer_covers_only_what_it_moves_and_gives_it_back()
    {
        var animator = _body.Add(
            new Animator(
                [new(Holding(1, "Arm", "Leg"))],
                [new(Holding(4, "Arm")) { While = it => it.GetBool("Carry") }]
            )
        );

        // Both layers move the arm and the later one wins, while the leg, which only the first
        // layer moves, stays at 1.
        animator.SetBool("Carry", true);
        _box.Run(0.5f);
        Assert.Equal((4, 1), Reach);

        animator.SetBool("Carry", false);
        _box.Run(0.5f);
        Assert.Equal((1, 1), Reach);
    }

    [Fact]
    public void A_trigger_plays_its_clip_once_each_time_unless_it_is_reset()
    {
        var animator = _body.Add(
            new Animator([
                new AnimatorState(Wave) { Trigger = "Wave", FadeTime = 0.02f },
                new AnimatorState(Holding(-1, "Arm")),
            ])
        );
        // The second round shows that a trigger is used up by playing and can be set again. Half a
        // second into the wave the arm is at 1, and after 1.5 seconds the last state is back.
        for (var time = 0; time < 2; time++)
        {
            animator.SetTrigger("Wave");
            _box.Run(0.5f);
            Assert.Equal((1, 0), Reach);
            _box.Run(1);
            Assert.Equal((-1, 0), Reach);
        }

        animator.SetTrigger("Wave");
        animator.ResetTrigger("Wave");
        _box.Run(0.5f);
        Assert.Equal((-1, 0), Reach);
    }

    [Fact]
    public void A_state_that_follows_another_plays_once_when_that_one_ends()
    {
        // Kept in a variable because the following state refers to this very object.
        var asleep = new AnimatorState(Holding(5, "Arm")) { While = animator => animator.GetBool("Asleep") };
        var animator = _body.Add(
            new Animator([asleep, new(Wave) { Follows = asleep, FadeTime = 0.02f }, new(Holding(-1, "Arm"))])
        );
        // The follower must not play merely because its predecessor is not active; that one has to
        // have been shown and ended.
        _box.Run(0.5f);
        Assert.Equal((-1, 0), Reach);

        animator.SetBool("Asleep", true);
        _box.Run(0.5f);
        animator.SetBool("Asleep", false);
        _box.Run(0.5f);
        Assert.Equal((1, 0), Reach);
        _box.Run(1);
        Assert.Equal((-1, 0), Reach);
    }

    [Fact]
    public void A_clip_player_keeps_the_last_pose_until_it_is_rewound()
    {
        var player = _body.Add(new ClipPlayer(Holding(7, "Leg"), Wave));

        player.Play("Wave");
        _box.Run(0.5f);
        Assert.Equal((true, (1, 0)), (player.IsPlaying, Reach));
        _box.Run(1);
        // The wave ended after one second, yet the arm stays at its last key, 2.
        Assert.Equal((false, (2, 0)), (player.IsPlaying, Reach));

        player.Rewind();
        _box.Run(0.5f);
        Assert.Equal((0, 0), Reach);
        Assert.Throws<ArgumentException>(() => player.Play("Bow"));
    }

    [Fact]
    public void A_loop_goes_round_and_starts_anew_when_its_object_comes_back()
    {
        // The function receives the share of the clip that has passed, so after 2.3 rounds of one
        // second the arm is at 0.3.
        var loop = new Clip("Loop", 1, loops: true).Move("Arm", share => Vector3.UnitX * share);
        _body.Add(new ClipPlayer(loop) { PlaysOnEnable = true });
        _box.Run(2.3f);
        Assert.Equal((0.3f, 0), Reach);

        _body.SetActive(false);
        _body.SetActive(true);
        // Had the loop merely gone on, the arm would be at 0.4.
        _box.Run(0.1f);
        Assert.Equal((0.1f, 0), Reach);
    }

    private static Clip Wave => new Clip("Wave", 1).Move("Arm", (0, Vector3.Zero), (1, 2 * Vector3.UnitX));

    /// <summary>
    /// With a single key the offset is the same throughout the clip, so the time at which it is
    /// read does not matter.
    /// </summary>
    private static Clip Holding(float reach, params string[] limbs) =>
        limbs.Aggregate(new Clip("Hold", 1), (clip, limb) => clip.Move(limb, (0, reach * Vector3.UnitX)));
}
