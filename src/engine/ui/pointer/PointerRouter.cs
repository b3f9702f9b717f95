/*
 * Follows fingers from landing to lifting and passes what they do to the controls, lists and
 * listeners under them. Route runs Follow for each finger, then Hover once for the pointer. Land
 * casts a ray and keeps a Press with the targets found; later touches reach that Press by finger
 * id, wherever the finger has moved, until Lift ends it. A finger that lands on no graphic gets no
 * Press, so its later touches do nothing.
 */
using System.Runtime.InteropServices;

namespace TorvanX.Engine;

/// <summary>Turns fingers, the mouse and the wheel into presses, clicks, drags and scrolling.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a finger may slip before it drags, in UI units.</summary>
    private const float Slop = 12;

    private readonly List<Press> _presses = [];
    private Selectable? _hovered;

    public void Route(InputQueue input)
    {
        foreach (var finger in input.Fingers)
            Guard.Run(static call => call.Router.Follow(call.Finger), (Router: this, Finger: finger));

        Guard.Run(static call => call.Router.Hover(call.Input), (Router: this, Input: input));
    }

    /// <summary>The running component of a type that is nearest above a graphic.</summary>
    internal static T? HandlerOf<T>(Graphic? hit) where T : Component
    {
        for (var target = hit?.Owner; target is not null; target = target.Parent)
        {
            if (target.Get<T>() is { IsRunning: true } handler)
                return handler;
        }

        return null;
    }

    private void Hover(InputQueue input)
    {
        var hit = input.PointerPosition is { X: >= 0, Y: >= 0 } point ? PointerRay.Cast(point) : null;
        if (input.WheelNotches != 0 && HandlerOf<ScrollView>(hit) is { } list)
        {
            list.Wheel(input.WheelNotches);
            input.WheelNotches = 0;
        }

        var control = HandlerOf<Selectable>(hit);
        if (control != _hovered)
            _hovered?.SetHovered(false);
        _hovered = control;
        control?.SetHovered(true);
    }

    private void Follow(Touch finger)
    {
        if (finger.Phase == TouchPhase.Began)
        {
            Land(finger);
            return;
        }

        var presses = CollectionsMarshal.AsSpan(_presses);
        for (var i = 0; i < presses.Length; i++)
        {
            if (presses[i].FingerId != finger.FingerId)
                continue;

            // Read before the removal, which shifts the entries under the span. The press is
            // removed before its handlers run, so one that throws cannot leave it behind.
            var press = presses[i];
            if (finger.Phase == TouchPhase.Ended)
                _presses.RemoveAt(i);
            // An ending finger moves first, so a last jump beyond the slop can still become a drag
            // instead of a click.
            Move(press, finger.Position);
            if (finger.Phase == TouchPhase.Ended)
                Lift(press, finger.Position);
            return;
        }
    }

    private void Land(Touch finger)
    {
        if (PointerRay.Cast(finger.Position) is not { } hit)
            return;

        // A control that is already pressed, or a list already held, is left out of a second
        // finger's press. Events have no such limit, so each finger raises its own Down and Up.
        var press = new Press(finger.FingerId, finger.Position)
        {
            Control = HandlerOf<Selectable>(hit) is { AcceptsInput: true, IsPressed: false } control ? control : null,
            List = HandlerOf<ScrollView>(hit) is { IsHeld: false } list ? list : null,
            Events = HandlerOf<PointerEvents>(hit),
            IsInWorld = Canvas.Outermost(hit.Transform)?.WorldCamera is not null,
        };
        _presses.Add(press);
        press.List?.Hold();
        press.Control?.Press(finger.Position);
        press.Events?.RaiseDown();
    }

    private static void Move(Press press, Vector2 point)
    {
        // While it accepts input, a slider takes the whole movement, so the list around it does
        // not begin to drag.
        if (press.Control is Slider { AcceptsInput: true } slider)
        {
            slider.Follow(point);
            return;
        }

        // Converts UI units to pixels: on a screen 1920 high, with a reference height of 960, the
        // finger may slip 12 * 1920 / 960 = 24 pixels.
        var hasSlipped = Vector2.Distance(point, press.Start) > Slop * Screen.Height / Canvas.ReferenceSize.Y;
        if (hasSlipped && !press.IsDragging && (press.List is not null || press.IsInWorld))
        {
            // A list or a panned map keeps the control under the finger, but the finger no longer means it.
            press.IsDragging = true;
            press.Control?.Release(clicks: false);
            press.Control = null;
            if (press.List is { IsHeld: true })
                press.List.BeginDrag(press.Start);
        }

        if (press is { IsDragging: true, List.IsHeld: true })
            press.List.Drag(point);
    }

    private static void Lift(Press press, Vector2 point)
    {
        press.List?.LetGo(press.IsDragging);
        if (press.Events.Exists())
            press.Events.RaiseUp();
        // Clicks only when the control under the lifted finger is the one pressed. After a drag
        // Control is null, so it is not released a second time.
        press.Control?.Release(clicks: HandlerOf<Selectable>(PointerRay.Cast(point)) == press.Control);
    }

    private sealed record Press(int FingerId, Vector2 Start)
    {
        public Selectable? Control { get; set; }
        public ScrollView? List { get; init; }
        public PointerEvents? Events { get; init; }
        public bool IsInWorld { get; init; }
        public bool IsDragging { get; set; }
    }
}
