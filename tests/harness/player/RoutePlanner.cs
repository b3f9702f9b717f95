/*
 * Searches ahead for the swipe that scores best against the sighted obstacles and pick-ups.
 * ChooseNext resets the shared sightings and cache, then Best recurses beat by beat, taking Score
 * for each beat and ABeatLater for the stance that follows. Score asks Meets whether the runner's
 * Body, predicted from speed, jump and slide distances, overlaps a thing.
 */
namespace TorvanX.Tests;

/// <summary>Weighs every sequence of one move or none on each beat of the next two seconds.</summary>
internal sealed class RoutePlanner(float beatSeconds)
{
    private const float LookAheadSeconds = 2;
    private const float HitCost = 10_000;
    private const float NearMissCost = 100;
    private const float MoveCost = 0.4f;
    private const float Patience = 0.95f;   // what a beat counts against the one before
    private const float Radius = Scenes.Runner.Radius;
    private const float Height = 1.7f;      // of the runner, in world units
    private const float DiveSpeed = 10;     // world units a second
    private const float InputFrames = 2;

    private static readonly Vector3 Tight = new(0.05f, 0.03f, 0.2f);
    private static readonly Vector3 Comfortable = new(0.3f, 0.15f, 1.1f);

    /// <summary>
    /// Null comes first and only a strictly higher score replaces it, so doing nothing wins a tie.
    /// </summary>
    private static readonly SwipeDirection?[] Moves =
        [null, SwipeDirection.Left, SwipeDirection.Right, SwipeDirection.Up, SwipeDirection.Down];

    /// <summary>
    /// Valid for one ChooseNext only, since beats count from that call and scores depend on its
    /// sightings.
    /// </summary>
    private readonly Dictionary<(int Beat, Stance Stance), (float Score, SwipeDirection? Move)> _best = [];
    private List<Sighting> _sightings = [];

    private static CharacterManager Runner => CharacterManager.Instance;

    /// <summary>The best move for the next beat, given the one that is being made on this.</summary>
    public SwipeDirection? ChooseNext(Stance now, SwipeDirection? move, List<Sighting> sightings)
    {
        _sightings = sightings;
        _best.Clear();
        // Starts at beat 1 because the move of beat 0 is already settled.
        return Best(1, ABeatLater(now.After(move))).Move;
    }

    private (float Score, SwipeDirection? Move) Best(int beat, Stance stance)
    {
        // With beats of 0.25 s, beat 8 (2.0 s) is still weighed and beat 9 (2.25 s) ends the
        // recursion.
        if (beat * beatSeconds > LookAheadSeconds)
            return (0, null);
        if (_best.TryGetValue((beat, stance), out var best))
            return best;

        best = (float.NegativeInfinity, null);
        foreach (var move in Moves)
        {
            var next = stance.After(move);
            // A swipe that leaves the stance unchanged would only repeat the null branch at a
            // higher cost.
            if (move is not null && next == stance)
                continue;

            var score = Score(beat, stance, next) - (move is null ? 0 : MoveCost)
                + Patience * Best(beat + 1, ABeatLater(next)).Score;
            if (score > best.Score)
                best = (score, move);
        }

        return _best[(beat, stance)] = best;
    }

    private Stance ABeatLater(Stance stance) => stance.Posture != Posture.Running && Progress(stance, beatSeconds) < 1
        ? stance.Older()
        : new Stance(stance.Lane, Posture.Running, 0);

    private float Score(int beat, Stance from, Stance to)
    {
        // A swipe takes effect some frames after it is made, so the beat's motion is shifted by
        // that delay.
        var start = beat * beatSeconds + InputFrames * Time.Delta;
        var score = 0f;
        foreach (var thing in _sightings)
        {
            if (!thing.IsObstacle)
                score += Meets(thing, Vector3.Zero, from, to, start) ? thing.Worth : 0;
            else if (Meets(thing, Comfortable, from, to, start))
                score -= Meets(thing, Tight, from, to, start) ? HitCost : NearMissCost;
        }

        return score;
    }

    /// <summary>Whether the runner comes within a margin of a thing in the beat that starts at a time.</summary>
    private bool Meets(Sighting thing, Vector3 margin, Stance from, Stance to, float start)
    {
        const int Samples = 6;
        var reach = thing.Reach + margin + new Vector3(Radius, 0, Radius);

        // A pick-up is judged at one moment, so that no two beats count it.
        var depth = thing.IsObstacle ? reach.Z : 0;
        // Seconds into the beat when the thing overlaps the runner in depth. Centre 12, depth 2,
        // closing 10 and start 0.8 give 0.2 to 0.6, cut to 0.25 by a 0.25 s beat. Outside the
        // beat, first exceeds last and nothing is sampled.
        var first = MathF.Max((thing.Centre.Z - depth) / thing.Closing - start, 0);
        var last = MathF.Min((thing.Centre.Z + depth) / thing.Closing - start, beatSeconds);
        for (var sample = 0; sample <= Samples && first <= last; sample++)
        {
            var seconds = float.Lerp(first, last, (float)sample / Samples);
            var (x, feet, head) = Body(from, to, seconds);
            if (MathF.Abs(x - thing.XAfter(start + seconds)) < reach.X
                && feet < thing.Centre.Y + reach.Y && head > thing.Centre.Y - reach.Y)
                return true;
        }

        return false;
    }

    private (float X, float Feet, float Head) Body(Stance from, Stance to, float seconds)
    {
        var lane = TrackManager.SideLaneOffset;
        var x = Motion.MoveTowards(from.Lane * lane, to.Lane * lane, Runner._laneSwitchSpeed * seconds);
        // A slide begun in mid-air sinks from the height at the beat's start instead of dropping
        // at once.
        var feet = to.Posture == Posture.Sliding
            ? MathF.Max(Lift(from, 0) - DiveSpeed * seconds, 0)
            : Lift(to, seconds);
        var isLow = to.Posture == Posture.Sliding && Progress(to, seconds) < 1;
        return (x, feet, feet + (isLow ? Height / 2 : Height));
    }

    /// <summary>
    /// Half a sine wave: full height at progress 0.5, and the ground again from 1 on.
    /// </summary>
    private float Lift(Stance stance, float seconds) => stance.Posture == Posture.Jumping
        ? Runner._jumpHeight * MathF.Sin(MathF.PI * MathF.Min(Progress(stance, seconds), 1))
        : 0;

    /// <summary>
    /// Measured in distance, so a faster run shortens jumps and slides. Callers check the posture
    /// first, as Running would be divided by the slide distance.
    /// </summary>
    private float Progress(Stance stance, float seconds) =>
        (stance.Beats * beatSeconds + seconds) * TrackManager.CurrentMoveSpeed
        / (stance.Posture == Posture.Jumping ? Runner._jumpDistance : Runner._slideDistance);
}
