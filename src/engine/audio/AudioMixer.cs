namespace TorvanX.Engine;

/// <summary>A tree of groups whose volumes are set by name, in decibels.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, MixerGroup> _groups = [];

    /// <param name="parameter">The name under which the group's volume is exposed.</param>
    /// <param name="parent">The group that this one feeds; none feeds the device.</param>
    public MixerGroup AddGroup(string parameter, MixerGroup? parent = null)
    {
        var group = new MixerGroup(parent);
        _groups.Add(parameter, group);
        return group;
    }

    public void SetDecibels(string parameter, float decibels) => _groups[parameter].Decibels = decibels;
}
