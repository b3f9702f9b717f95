/*
 * Holds bone offsets from rest and slot states in arrays indexed like those of the skeleton data.
 * Rest must come first, then timelines overwrite single fields, and BlendTo mixes in a second pose
 * of the same skeleton.
 */
namespace TorvanX.Engine;

/// <summary>How far each bone is from rest, and what each slot shows, at one moment.</summary>
internal sealed class SkeletonPose(SkeletonData data)
{
    public BonePose[] Bones { get; } = new BonePose[data.Bones.Length];
    public SlotPose[] Slots { get; } = new SlotPose[data.Slots.Length];

    public void Rest()
    {
        // Scale multiplies the rest scale, so a zeroed struct would shrink the bone to nothing.
        Array.Fill(Bones, new BonePose { Scale = Vector2.One });
        for (var i = 0; i < Slots.Length; i++)
        {
            var rest = data.Slots[i];
            Slots[i] = new SlotPose { Attachment = rest.Attachment, Order = rest.Order, Color = Vector4.One };
        }
    }

    public void CopyFrom(SkeletonPose other)
    {
        // Copies the elements, so later writes to one pose leave the other alone.
        other.Bones.CopyTo(Bones, 0);
        other.Slots.CopyTo(Slots, 0);
    }

    /// <summary>Moves towards another pose. Attachments and order cannot blend: they are kept or taken.</summary>
    public void BlendTo(SkeletonPose target, float amount, bool takeAttachments, bool takeOrder)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            // The ref makes the writes reach the array element and not a copy of the struct.
            ref var bone = ref Bones[i];
            bone.Offset = Vector2.Lerp(bone.Offset, target.Bones[i].Offset, amount);
            // Blends plain numbers, not the shorter way round: 350 to 10 at 0.5 gives 180.
            bone.Rotation = float.Lerp(bone.Rotation, target.Bones[i].Rotation, amount);
            bone.Scale = Vector2.Lerp(bone.Scale, target.Bones[i].Scale, amount);
        }

        for (var i = 0; i < Slots.Length; i++)
        {
            ref var slot = ref Slots[i];
            slot.Color = Vector4.Lerp(slot.Color, target.Slots[i].Color, amount);
            if (takeAttachments)
                slot.Attachment = target.Slots[i].Attachment;
            if (takeOrder)
                slot.Order = target.Slots[i].Order;
        }
    }

    internal struct BonePose
    {
        public Vector2 Offset;
        public float Rotation;
        public Vector2 Scale;
    }

    internal struct SlotPose
    {
        public int Attachment;
        public int Order;
        public Vector4 Color;
    }
}
