/*
 * Builds the Animator that moves Pip, with nine states whose clips key channels of the joints in a
 * PipRig. Build makes one instance to carry the rig and the dust callback while its methods make
 * the clips. Keying changes the clip it is called on and hands it back, so a loop over the two
 * sides can add keys and drop the result. Bare values are spread evenly over the clip, while pairs
 * give a time from 0 to 1 and a value. Spread mirrors sideways angles by the side's sign, and
 * Cycle sets the right limbs half a stride behind the left.
 */
using static TorvanX.Engine.Channel;

namespace TorvanX.Scenes;

/// <summary>
/// Pip's animation states. About x a positive turn tips the trunk forward and swings a limb back, so knees bend by
/// positive angles and elbows by negative ones.
/// </summary>
internal sealed class PipAnimations(PipRig pip, Action kickUpDust)
{
    /// <summary>
    /// Run and both dodges take this length, so a dodge is exactly one cycle long and ends in the
    /// pose with which Run begins.
    /// </summary>
    private const float StrideSeconds = 0.5f;  // two steps

    // The hit flag clears when the passes played reach the clip's seconds, so only this length plays through once.
    private const float HitSeconds = 1;

    public static Animator Build(PipRig pip, Action kickUpDust)
    {
        var clips = new PipAnimations(pip, kickUpDust);
        // Raises IsHit as the Hit state is entered, so whatever starts that state need not set the
        // flag itself.
        var holdsTrack = new AnimationStateBehaviour { _key = "IsHit", _onStateEnterState = true };
        // Slide loops, so it needs a transition to leave it once IsSliding turns false; the dodges
        // play once and go on to Run through Next. LaneSwitch and HitMultiplier set the pace of
        // their states, so the clips' own seconds hold at a speed of 1.
        return new Animator(
            clips.Idle(),
            clips.Run(),
            clips.Jump(),
            new AnimatorState(clips.Slide()) { Transitions = [new("IsSliding", false, "Run")] },
            new AnimatorState(clips.Dodge("DodgeLeft", -1)) { SpeedParameter = "LaneSwitch", Next = "Run" },
            new AnimatorState(clips.Dodge("DodgeRight", 1)) { SpeedParameter = "LaneSwitch", Next = "Run" },
            new AnimatorState(clips.Hit()) { SpeedParameter = "HitMultiplier", Behaviours = [holdsTrack] },
            clips.Death(),
            clips.FallDown())
        { BlendSeconds = 0.09f };
    }

    // Turned round to the player, bouncing on his toes and waving.
    private Clip Idle() => Spread(new Clip("Idle", 2.8f, loops: true), pip.Left, arm: [14, 18, 14], leg: [5])
        .Key(pip.Body, TurnY, 162)
        .Key(pip.Chest, MoveY, 0, -0.025f, 0, -0.025f, 0, -0.025f, 0, -0.025f, 0)
        .Key(pip.Chest, TurnZ, 0, 5, 4, -2, 0)
        .Key(pip.Head, TurnX, -17)
        .Key(pip.Head, TurnZ, 0, 8, 6, -5, 0)
        .Key(pip.Eyes, ScaleY, (0, 1), (0.76f, 1), (0.79f, 0.1f), (0.83f, 1), (1, 1))
        .Key(pip.Left.Forearm, TurnX, -22)
        .Key(pip.Right.Thigh, TurnZ, 5)
        .Key(pip.Right.Arm, TurnZ, (0, 14), (0.12f, 128), (0.55f, 128), (0.7f, 14), (1, 14))
        .Key(pip.Right.Forearm, TurnZ, 0, 45, 0, 50, 0, 50, 10, 0, 0, 0, 0);

    /// <summary>
    /// Adds the sway that a dodge must do without: Dodge keys the head's TurnZ itself, so a sway
    /// placed in Stride would key that channel twice.
    /// </summary>
    private Clip Run() => Stride(new Clip("Run", StrideSeconds, loops: true))
        .Key(pip.Hips, TurnZ, 0, 3, 0, -3, 0)
        .Key(pip.Head, TurnZ, 0, -4, 0, 4, 0);

    /// <summary>
    /// The direction is -1 to the left and 1 to the right. To the left the body starts at -14 * -1
    /// = 14 degrees, leans to 26, swings over to -5 and ends upright. The first keys are already
    /// leaned, which leaves it to the animator's blend to ease him in.
    /// </summary>
    private Clip Dodge(string name, int direction) => Stride(new Clip(name, StrideSeconds))
        .Key(pip.Body, TurnZ, (0, -14 * direction), (0.22f, -26 * direction), (0.7f, 5 * direction), (1, 0))
        .Key(pip.Body, TurnY, (0, 15 * direction), (0.25f, 30 * direction), (1, 0))
        .Key(pip.Head, TurnZ, (0, 0), (0.3f, 14 * direction), (1, 0));

    private Clip Stride(Clip clip)
    {
        // The cast gives the collection expression a type, without which foreach cannot enumerate
        // it.
        foreach (var side in (PipRig.Side[])[pip.Left, pip.Right])
        {
            // Eight keys and the repeat that Cycle adds make eight equal steps of 0.0625 s, and
            // the equal ends let the clip loop without a jerk.
            Spread(clip, side, arm: [27], leg: [2])
                .Key(side.Thigh, TurnX, Cycle(side, -48, -22, 14, 42, 36, -2, -42, -62))
                .Key(side.Shin, TurnX, Cycle(side, 16, 30, 22, 34, 92, 122, 98, 48))
                .Key(side.Arm, TurnX, Cycle(side, 58, 38, -4, -46, -60, -38, 4, 46))
                .Key(side.Forearm, TurnX, Cycle(side, -62, -70, -85, -100, -105, -95, -80, -66));
        }

        // The hips bob twice, once a step, and the dust at 0.1 and 0.6 comes close to their lowest
        // points at 0.125 and 0.625. Turns add up from hips to chest to head: about y the first
        // keys give 8 - 20 + 10 = -2 degrees, so the shoulders twist against the hips while the
        // face stays almost straight ahead.
        return clip
            .Key(pip.Hips, MoveY, 0.02f, -0.03f, 0.03f, 0.11f, 0.02f, -0.03f, 0.03f, 0.11f, 0.02f)
            .Key(pip.Hips, TurnY, 8, -8, 8)
            .Key(pip.Chest, TurnX, 12, 15, 12, 15, 12)
            .Key(pip.Chest, TurnY, -20, 20, -20)
            .Key(pip.Head, TurnX, -10, -7, -10, -7, -10)
            .Key(pip.Head, TurnY, 10, -10, 10)
            .Key(pip.Pack, TurnX, 16, 2, 16, 2, 16)
            .Key(pip.Pack, TurnZ, 0, 7, 0, -7, 0)
            .At(0.1f, kickUpDust)
            .At(0.6f, kickUpDust);
    }

    // Springs up stretched, tucks in at the top and reaches for the ground.
    private Clip Jump()
    {
        // This clip poses him but keys no lift of the body; Runner hands the height of the jump to
        // CharacterManager.
        var clip = new Clip("Jump", 0.66f);
        foreach (var side in (PipRig.Side[])[pip.Left, pip.Right])
        {
            // Puts the left knee ahead at take-off: the left thigh starts at -20 - 36 = -56
            // degrees and the right at -20 + 36 = 16. The offset is gone at the third key, where
            // both tuck to -100, and half of it returns for the landing.
            var lead = 18 * side.Sign;
            Spread(clip, side, arm: [50, 135, 110, 80, 45], leg: [2, 12, 20, 12, 3])
                .Key(side.Thigh, TurnX, -20 + 2 * lead, -75 + lead, -100, -70 + lead, -15 + lead)
                .Key(side.Shin, TurnX, 35, 110, 135, 90, 20)
                .Key(side.Forearm, TurnX, -40, -15, -25, -30, -50);
        }

        // Cap and pack trail the body: the tuck peaks at the third of five keys, their own lift
        // and swing at the fourth.
        return clip
            .Key(pip.Body, ScaleY, (0, 1.14f), (0.3f, 1), (0.8f, 1), (1, 1.05f))
            .Key(pip.Hips, MoveY, 0, -0.08f, -0.16f, -0.08f, 0)
            .Key(pip.Chest, TurnX, -6, 12, 26, 16, 8)
            .Key(pip.Head, TurnX, -14, -14, -16, -6, 0)
            .Key(pip.Cap, MoveY, 0, 0, 0.03f, 0.11f, 0.03f)
            .Key(pip.Pack, TurnX, 0, 4, 22, 38, 20)
            .At(0, kickUpDust);
    }

    // Feet first and flat on his back, with his head turned aside to keep the peak of his cap low.
    private Clip Slide() => new Clip("Slide", 0.16f, loops: true)
        .Key(pip.Body, TurnY, -28)
        .Key(pip.Hips, MoveY, -0.42f, -0.41f, -0.42f)
        .Key(pip.Hips, MoveZ, 0.3f)
        .Key(pip.Hips, TurnX, -80)
        .Key(pip.Chest, TurnX, 2)
        .Key(pip.Head, TurnX, 4)
        .Key(pip.Head, TurnY, 62)
        .Key(pip.Pack, ScaleZ, 0.7f)
        .Key(pip.Left.Thigh, TurnX, -34)
        .Key(pip.Left.Thigh, TurnZ, -18)
        .Key(pip.Left.Shin, TurnX, 55)
        .Key(pip.Right.Thigh, TurnX, -8)
        .Key(pip.Right.Thigh, TurnZ, 8)
        .Key(pip.Left.Arm, TurnZ, -60)
        .Key(pip.Left.Arm, TurnX, 25)
        .Key(pip.Right.Arm, TurnZ, 92, 98, 92)
        .Key(pip.Right.Forearm, TurnX, -40)
        .At(0, kickUpDust)
        .At(0.5f, kickUpDust);

    // Bounces back, windmills his arms and finds his feet again.
    private Clip Hit()
    {
        var clip = new Clip("Hit", HitSeconds);
        foreach (var side in (PipRig.Side[])[pip.Left, pip.Right])
        {
            // The sign sets the limbs against each other. At the second and third keys the left
            // thigh is at -60 and 15 degrees, the right at 10 and -45, which makes him stagger.
            // The last TurnX keys carry no sign, so both sides finish alike.
            Spread(clip, side, arm: [70, 125, 70, 120, 60, 20], leg: [6])
                .Key(side.Arm, TurnX, -60, 35 * side.Sign, -35 * side.Sign, 30 * side.Sign, 0, 0)
                .Key(side.Forearm, TurnX, -30, -20, -60)
                .Key(side.Thigh, TurnX, -20, -25 + 35 * side.Sign, -15 - 30 * side.Sign, 15 * side.Sign, -10)
                .Key(side.Shin, TurnX, 10, 40, 35, 25, 20);
        }

        // The dust at 0.3 meets the end of the hop at 0.32. The body ends 0.1 back and tipped by 6
        // degrees, close enough to upright for a blend to cover. The stars shrink to 0 at the last
        // key, which also switches their renderer off.
        return clip
            .Key(pip.Body, MoveZ, (0, 0), (0.3f, -0.6f), (0.7f, -0.55f), (1, -0.1f))
            .Key(pip.Body, MoveY, (0, 0), (0.14f, 0.22f), (0.32f, 0))
            .Key(pip.Body, TurnX, (0, -8), (0.2f, -26), (0.6f, -6), (1, 6))
            .Key(pip.Body, TurnZ, 0, 10, -11, 7, 0)
            .Key(pip.Head, TurnY, 0, 0, 32, -32, 20, 0)
            .Key(pip.Cap, MoveY, (0, 0), (0.2f, 0.3f), (0.42f, 0))
            .Key(pip.Dizziness, (0, 0), (0.15f, 1), (0.8f, 1), (1, 0))
            .At(0.3f, kickUpDust);
    }

    // Thrown back by something tall, he lands on his seat, spun round to the player and seeing stars.
    private Clip Death()
    {
        var clip = new Clip("Death", 1.1f);
        foreach (var side in (PipRig.Side[])[pip.Left, pip.Right])
        {
            // The last keys seat him: hips at -18 and thighs at -70 add up to -88 degrees, so the
            // legs lie almost level with straight knees, while the arms reach back by 38 degrees.
            Spread(clip, side, arm: [80, 135, 90, 40, 32], leg: [5, 14, 24])
                .Key(side.Arm, TurnX, -50, 0, 38)
                .Key(side.Thigh, TurnX, -20, -60, -100, -66, -70)
                .Key(side.Shin, TurnX, 20, 50, 15, 0, 0);
        }

        // MoveY counts from the joint's rest height of 0.66, so -0.5 leaves the hips 0.16 above
        // the floor. They get there at 0.45, together with the dust and the first stars, then
        // bounce and settle at 0.7. Half a turn about z makes the smile a frown.
        return clip
            .Key(pip.Body, MoveZ, (0, 0), (0.45f, -0.7f))
            .Key(pip.Body, TurnY, (0, 0), (0.5f, 165))
            .Key(pip.Hips, MoveY, (0, 0), (0.2f, 0.4f), (0.45f, -0.5f), (0.57f, -0.36f), (0.7f, -0.5f))
            .Key(pip.Hips, TurnX, -10, -30, -18)
            .Key(pip.Head, TurnZ, 0, 0, -16, 18, -12, 12)
            .Key(pip.Eyes, ScaleY, 0.3f)
            .Key(pip.Mouth, TurnZ, 180)
            .Key(pip.Cap, MoveY, (0, 0), (0.35f, 0.55f), (0.62f, 0.02f))
            .Key(pip.Cap, TurnY, (0, 0), (0.62f, 50))
            .Key(pip.Dizziness, (0.45f, 0), (0.65f, 1))
            .At(0.45f, kickUpDust);
    }

    // Tripped by something low, he dives over it and lands on his front.
    private Clip FallDown()
    {
        var clip = new Clip("FallDown", 1.1f);
        foreach (var side in (PipRig.Side[])[pip.Left, pip.Right])
        {
            // Arms lifted sideways past 90 degrees reach overhead, which is forward once the trunk
            // lies flat, so they need no TurnX. The shins end at 55 - 35 = 20 on the left and 90
            // on the right, leaving one foot in the air.
            Spread(clip, side, arm: [60, 150, 135, 120], leg: [4, 10, 18])
                .Key(side.Shin, TurnX, 30, 70, 20, 105, 55 + 35 * side.Sign);
        }

        // Linear pieces slow him in stages: 2.1 units over half the clip, 0.25 over the next 0.12
        // and 0.1 over the last 0.13, or about 3.8, 1.9 and 0.7 units a second.
        return clip
            .Key(pip.Body, MoveZ, Curve.Linear((0, 0), (0.5f, 2.1f), (0.62f, 2.35f), (0.75f, 2.45f)))
            .Key(pip.Hips, MoveY, (0, 0), (0.22f, 0.65f), (0.52f, -0.42f), (0.63f, -0.3f), (0.76f, -0.43f))
            .Key(pip.Body, TurnY, (0.1f, 0), (0.75f, 55))
            .Key(pip.Hips, TurnX, (0, 15), (0.25f, 70), (0.52f, 100), (0.76f, 88))
            .Key(pip.Head, TurnX, -10, -35, -20, -38)
            .Key(pip.Pack, TurnX, (0, 0), (0.5f, 10), (0.62f, 45), (0.8f, 0))
            .Key(pip.Dizziness, (0.52f, 0), (0.7f, 1));
    }

    /// <summary>Keys how far an arm and a leg are lifted sideways, in degrees.</summary>
    private static Clip Spread(Clip clip, PipRig.Side side, float[] arm, float[] leg) => clip
        .Key(side.Arm, TurnZ, [.. arm.Select(angle => angle * side.Sign)])
        .Key(side.Thigh, TurnZ, [.. leg.Select(angle => angle * side.Sign)]);

    /// <summary>Closes a cycle of keys, and starts it half way round for the right side.</summary>
    private static float[] Cycle(PipRig.Side side, params float[] keys)
    {
        // The right side starts at the middle key, so an exact half needs an even count. Of eight
        // keys it gets 4 to 7, then 0 to 4: its thigh runs 36, -2, -42, -62, -48, -22, 14, 42, 36.
        var start = side.Sign < 0 ? 0 : keys.Length / 2;
        // The second slice ends one past the start, which repeats the first key as the last.
        return [.. keys[start..], .. keys[..(start + 1)]];
    }
}
