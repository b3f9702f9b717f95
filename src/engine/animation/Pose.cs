namespace TorvanX.Engine;

/// <summary>Every property that a set of clips drives, with the rest value that it takes when not keyed.</summary>
internal sealed class Pose
{
    private readonly Slot[] _slots;
    private readonly Dictionary<Clip, Track[]> _tracks;

    /// <summary>Takes the properties as they are now for their rest values.</summary>
    public Pose(IReadOnlyCollection<Clip> clips)
    {
        var slots = clips
            .SelectMany(clip => clip.Tracks, (_, track) => track.Property)
            .Distinct()
            .ToDictionary(property => property, property => new Slot(property));
        _slots = [.. slots.Values];
        _tracks = clips.Distinct().ToDictionary(
            clip => clip,
            clip => clip.Tracks.Select(track => new Track(slots[track.Property], track.Axis, track.Curve)).ToArray());
    }

    /// <summary>Keeps the pose that is showing, for the next clip to blend from.</summary>
    public void Hold()
    {
        foreach (var slot in _slots)
            slot.Held = slot.Shown;
    }

    /// <param name="clip">One of the set.</param>
    /// <param name="time">From 0 to 1.</param>
    /// <param name="weight">0 shows the held pose and 1 the clip's.</param>
    /// <param name="rewritesAll">Also writes what has not changed, which others may have touched.</param>
    public void Show(Clip clip, float time, float weight, bool rewritesAll)
    {
        foreach (var slot in _slots)
            slot.Wanted = slot.Rest;

        foreach (var (slot, axis, curve) in _tracks[clip])
            slot.Wanted[axis] = slot.Property.Resolve(curve.Evaluate(time), slot.Rest[axis]);

        foreach (var slot in _slots)
        {
            var value = weight < 1 ? slot.Property.Blend(slot.Held, slot.Wanted, weight) : slot.Wanted;
            if (rewritesAll || value != slot.Shown)
                slot.Property.Write(slot.Shown = value);
        }
    }

    private readonly record struct Track(Slot Slot, int Axis, Curve Curve);

    private sealed class Slot
    {
        public readonly AnimatedProperty Property;
        public readonly Vector4 Rest;
        public Vector4 Held;
        public Vector4 Wanted;
        public Vector4 Shown;

        public Slot(AnimatedProperty property)
        {
            Property = property;
            Shown = Held = Rest = property.Read();
        }
    }
}
