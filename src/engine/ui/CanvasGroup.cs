namespace TorvanX.Engine;

/// <summary>Fades, greys or locks all that is on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>From 0, full colour, to 1, grey.</summary>
    public float Greyness { get; set; }

    /// <summary>False makes the controls deaf without changing their look.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer through to what lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool IsLocked(SceneObject? target)
    {
        for (; target is not null; target = target.Parent)
        {
            if (target.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                return true;
        }

        return false;
    }
}
