using SkiaSharp;

namespace TorvanX.Engine;

/// <summary>The bones, slots, pictures and animations of a cut-out figure. Graphics may share it.</summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, SkeletonAnimation> _animations;

    internal SkeletonData(
        Bone[] bones,
        Slot[] slots,
        Attachment[] attachments,
        Dictionary<string, SkeletonAnimation> animations,
        float defaultMix)
    {
        Bones = bones;
        Slots = slots;
        Attachments = attachments;
        DefaultMix = defaultMix;
        _animations = animations;
    }

    internal Bone[] Bones { get; }
    internal Slot[] Slots { get; }
    internal Attachment[] Attachments { get; }
    internal float DefaultMix { get; }

    /// <summary>Set once its bundle has freed the pictures.</summary>
    internal bool IsUnloaded { get; set; }

    internal SkeletonAnimation? FindAnimation(string name) => _animations.GetValueOrDefault(name);

    /// <param name="Parent">Index of an earlier bone, or -1.</param>
    internal readonly record struct Bone(int Parent, Vector2 Position, float Rotation, float Scale);

    /// <param name="Attachment">Index of what it shows at rest, or -1.</param>
    internal readonly record struct Slot(int Bone, int Order, int Attachment);

    /// <param name="Placement">From the pixels of <paramref name="Source"/> to the bone's space.</param>
    internal readonly record struct Attachment(SKImage Picture, SKRect Source, Matrix3x2 Placement);
}
