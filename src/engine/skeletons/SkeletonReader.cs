/*
 * Builds skeleton data in one pass over the parts and then the skeleton itself. Attachments,
 * bones, slots and animations are read in that order, because each stage looks up names that
 * earlier ones registered in the dictionaries. An index is the count of names registered so far,
 * which equals the item's place in the resulting array. Names are shared across the documents, so
 * a duplicate throws, as does a lookup of an unknown one.
 */
using SkiaSharp;
using static TorvanX.Engine.SkeletonDocument;

namespace TorvanX.Engine;

/// <summary>Joins a skeleton's documents and turns their names into indexes. Throws on what does not fit.</summary>
internal sealed class SkeletonReader
{
    private readonly Dictionary<string, int> _boneIndexes = [];
    private readonly Dictionary<string, int> _slotIndexes = [];
    private readonly Dictionary<string, int> _attachmentIndexes = [];
    private readonly Dictionary<string, SkeletonAnimation> _animations = [];

    public static SkeletonData Read(
        SkeletonDocument skeleton,
        IReadOnlyDictionary<string, SkeletonDocument> parts,
        IReadOnlyDictionary<string, SKImage> pictures)
    {
        SkeletonDocument[] documents = [.. skeleton.Parts.Select(name => parts[name]), skeleton];
        var reader = new SkeletonReader();

        // ReadSheet runs lazily; ToArray makes it fill the attachment indexes before the slots and
        // keys look them up.
        var attachments = documents.SelectMany(document => document.Sheets)
            .SelectMany(sheet => reader.ReadSheet(sheet, pictures[sheet.Picture])).ToArray();
        var bones = documents.SelectMany(document => document.Bones).Select(reader.ReadBone).ToArray();
        var slots = documents.SelectMany(document => document.Slots).Select(reader.ReadSlot).ToArray();
        // A move is read before its name is added, so it can draw only on animations listed
        // earlier, not on itself.
        foreach (var (name, move) in documents.SelectMany(document => document.Animations))
            reader._animations.Add(name, reader.ReadMove(move));

        return new SkeletonData(bones, slots, attachments, reader._animations, skeleton.DefaultMix);
    }

    private IEnumerable<SkeletonData.Attachment> ReadSheet(Sheet sheet, SKImage picture)
    {
        var density = sheet.PixelsPerUnit;
        foreach (var (name, region) in sheet.Attachments)
        {
            _attachmentIndexes.Add(name, _attachmentIndexes.Count);
            // The source box is in pixels, the placement in units with y flipped. At density 2, a
            // region at (10, 20) with pivot (15, 30) starts at pixel (20, 40). Its corner lands at
            // (-5, 10), and pixel (10, 20) within it lands on the bone's origin.
            yield return new SkeletonData.Attachment(
                picture,
                SKRect.Create(region.X * density, region.Y * density, region.Width * density, region.Height * density),
                Matrix3x2.CreateScale(1 / density, -1 / density)
                * Matrix3x2.CreateTranslation(region.X - region.PivotX, region.PivotY - region.Y));
        }
    }

    private SkeletonData.Bone ReadBone(Bone bone)
    {
        // Looked up before the bone's own name is added, so a parent must come earlier, as
        // PosePainter needs when it chains matrices.
        var parent = bone.Parent is null ? -1 : _boneIndexes[bone.Parent];
        _boneIndexes.Add(bone.Name, _boneIndexes.Count);
        return new SkeletonData.Bone(parent, new Vector2(bone.X, bone.Y), bone.Rotation, bone.Scale);
    }

    private SkeletonData.Slot ReadSlot(Slot slot)
    {
        _slotIndexes.Add(slot.Name, _slotIndexes.Count);
        return new SkeletonData.Slot(_boneIndexes[slot.Bone], slot.Order, AttachmentIndex(slot.Attachment));
    }

    private SkeletonAnimation ReadMove(Move move)
    {
        // Timelines compare by reference, so one reached through two shared animations plays once,
        // at its first place. The move's own follow and overwrite them.
        var shared = move.With.SelectMany(name => _animations[name].Timelines).Distinct();
        return new SkeletonAnimation([.. shared, .. move.Keys.SelectMany(ReadKeys).OfType<SkeletonTimeline>()]);
    }

    private SkeletonTimeline?[] ReadKeys(Keys keys)
    {
        if (keys.Bone is not null)
        {
            var bone = _boneIndexes[keys.Bone];
            return
            [
                Keyed(keys.X, (pose, value) => pose.Bones[bone].Offset.X = value),
                Keyed(keys.Y, (pose, value) => pose.Bones[bone].Offset.Y = value),
                Keyed(keys.Rotation, (pose, value) => pose.Bones[bone].Rotation = value),
                Keyed(keys.ScaleX, (pose, value) => pose.Bones[bone].Scale.X = value),
                Keyed(keys.ScaleY, (pose, value) => pose.Bones[bone].Scale.Y = value),
            ];

            SkeletonTimeline? Keyed(Dictionary<float, float>? values, Action<SkeletonPose, float> write) =>
                Build(values, value => value, float.Lerp, write);
        }

        var slot = _slotIndexes[keys.Slot ?? throw new InvalidDataException("Keys name neither bone nor slot.")];
        return
        [
            Build(keys.Attachment, AttachmentIndex, Hold, (pose, value) => pose.Slots[slot].Attachment = value),
            Build(keys.Order, order => order, Hold, (pose, value) => pose.Slots[slot].Order = value),
            Build(keys.Color, ReadColor, Vector4.Lerp, (pose, value) => pose.Slots[slot].Color = value),
        ];

        SkeletonTimeline? Build<TKey, T>(
            Dictionary<float, TKey>? values,
            Func<TKey, T> read,
            Func<T, T, float, T> blend,
            Action<SkeletonPose, T> write)
        {
            // A property without keys gets no timeline, and ReadMove drops the null. KeyedTimeline
            // needs at least one key for its last time and value.
            if (values is not { Count: > 0 })
                return null;

            // Sorted because KeyedTimeline scans forward. Dictionary keys are distinct, so no two
            // neighbours share a time and its division has a non-zero span.
            float[] times = [.. values.Keys.Order()];
            return new KeyedTimeline<T>(times, [.. times.Select(time => read(values[time]))], blend, write)
            {
                IsLinear = keys.Linear,
                Repeats = keys.Repeat,
            };
        }
    }

    private int AttachmentIndex(string? name) => name is null ? -1 : _attachmentIndexes[name];

    /// <summary>
    /// Indexes and orders cannot be blended, so the earlier key's value stays until the next key's
    /// time: 4 at 0 s and 7 at 1 s still give 4 at 0.9 s.
    /// </summary>
    private static int Hold(int value, int next, float amount) => value;

    private static Vector4 ReadColor(string text)
    {
        // Scales bytes to 0 to 1 with alpha last: "#80FF0000" becomes (1, 0, 0, 0.502).
        var color = SKColor.Parse(text);
        return new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / byte.MaxValue;
    }
}
