namespace TorvanX.Engine;

/// <summary>
/// A skeleton, or a part that several skeletons share, as it is written in JSON. Lengths are UI units with y up,
/// angles are degrees anticlockwise and times are seconds.
/// </summary>
internal sealed record SkeletonDocument
{
    /// <summary>Names of the parts whose contents come, in this order, before the skeleton's own.</summary>
    public string[] Parts { get; init; } = [];
    public float DefaultMix { get; init; }
    public Sheet[] Sheets { get; init; } = [];
    public Bone[] Bones { get; init; } = [];
    public Slot[] Slots { get; init; } = [];
    public Dictionary<string, Move> Animations { get; init; } = [];

    /// <summary>A picture cut into named attachments.</summary>
    internal sealed record Sheet(string Picture, float PixelsPerUnit, Dictionary<string, Region> Attachments);

    /// <summary>A box on a sheet and the point that sits on the bone, both from the sheet's top left.</summary>
    internal sealed record Region(float X, float Y, float Width, float Height, float PivotX, float PivotY);

    /// <summary>A bone at rest. Its parent stands earlier in the list.</summary>
    internal sealed record Bone(
        string Name, string? Parent = null, float X = 0, float Y = 0, float Rotation = 0, float Scale = 1);

    /// <summary>A place on a bone that shows one attachment at a time. A higher order is drawn later.</summary>
    internal sealed record Slot(string Name, string Bone, int Order, string? Attachment = null);

    internal sealed record Move
    {
        /// <summary>Earlier animations whose timelines play too, under the move's own.</summary>
        public string[] With { get; init; } = [];
        public Keys[] Keys { get; init; } = [];
    }

    /// <summary>
    /// Values by time for one bone or one slot. Position and rotation add to the rest pose; scale multiplies it.
    /// </summary>
    internal sealed record Keys
    {
        public string? Bone { get; init; }
        public Dictionary<float, float>? X { get; init; }
        public Dictionary<float, float>? Y { get; init; }
        public Dictionary<float, float>? Rotation { get; init; }
        public Dictionary<float, float>? ScaleX { get; init; }
        public Dictionary<float, float>? ScaleY { get; init; }

        public string? Slot { get; init; }
        public Dictionary<float, string?>? Attachment { get; init; }
        public Dictionary<float, int>? Order { get; init; }

        /// <summary>Tints as "#RRGGBB" or "#AARRGGBB".</summary>
        public Dictionary<float, string>? Color { get; init; }

        /// <summary>Moves at an even pace from key to key instead of easing.</summary>
        public bool Linear { get; init; }

        /// <summary>Goes round at its own last key, whether or not the animation loops: a blink, a tail.</summary>
        public bool Repeat { get; init; }
    }
}
