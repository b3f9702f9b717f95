/*
 * Turns the mixed tracks into a pose, the pose into bone matrices, and those into one atlas draw
 * for each slot that shows an attachment. Draw keeps the steps in that order, because DrawSlot
 * reads the pose and matrices that the earlier ones leave in shared buffers. The buffers are
 * reused, so one instance cannot serve two draws at once.
 */
using SkiaSharp;

namespace TorvanX.Engine;

/// <summary>Draws what a skeleton's tracks show, on a canvas with y up and the skeleton's origin at its own.</summary>
internal sealed class PosePainter(SkeletonData data)
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    private static readonly SKRotationScaleMatrix[] Unmoved = [SKRotationScaleMatrix.Identity];

    private readonly SkeletonPose _pose = new(data);
    private readonly Matrix3x2[] _bones = new Matrix3x2[data.Bones.Length];
    private readonly (int Order, int Slot)[] _drawOrder = new (int, int)[data.Slots.Length];
    private readonly SKRect[] _source = new SKRect[1];
    private readonly SKColor[] _tint = new SKColor[1];

    public void Draw(SKCanvas canvas, TrackMixer tracks, SKPaint paint)
    {
        if (data.IsUnloaded)
            return;

        tracks.Apply(_pose);
        PlaceBones();

        for (var i = 0; i < _drawOrder.Length; i++)
            _drawOrder[i] = (_pose.Slots[i].Order, i);
        // Tuples compare by order, then by slot index, so slots of equal order keep their listed
        // sequence.
        Array.Sort(_drawOrder);

        foreach (var (_, slot) in _drawOrder)
        {
            if (_pose.Slots[slot].Attachment >= 0)
                DrawSlot(canvas, slot, paint);
        }
    }

    private void PlaceBones()
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            var (rest, moved) = (data.Bones[i], _pose.Bones[i]);
            var local = Matrix3x2.CreateScale(moved.Scale * rest.Scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(rest.Rotation + moved.Rotation))
                * Matrix3x2.CreateTranslation(rest.Position + moved.Offset);
            // A parent has a lower index, so its matrix already belongs to this draw.
            _bones[i] = rest.Parent < 0 ? local : local * _bones[rest.Parent];
        }
    }

    private void DrawSlot(SKCanvas canvas, int slot, SKPaint paint)
    {
        var (attachment, color) = (data.Attachments[_pose.Slots[slot].Attachment], _pose.Slots[slot].Color);
        var place = attachment.Placement * _bones[data.Slots[slot].Bone];
        _source[0] = attachment.Source;
        _tint[0] = (SKColor)new SKColorF(color.X, color.Y, color.Z, color.W);

        canvas.Save();
        // Matrix3x2 transforms row vectors and SKMatrix column vectors, so the terms go in
        // transposed: M21 is the x skew here.
        canvas.Concat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
        // An atlas draw tints without a colour filter, which would be a new object for every shade of a fade.
        canvas.DrawAtlas(attachment.Picture, _source, Unmoved, _tint, SKBlendMode.Modulate, Sampling, paint);
        canvas.Restore();
    }
}
