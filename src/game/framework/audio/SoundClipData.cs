namespace TorvanX;

/// <summary>A clip under the name by which the game plays it, with the settings of its source.</summary>
public sealed class SoundClipData
{
    internal string _name = "";
    internal AudioClip? _clip;
    internal MixerGroup? _output;
    internal bool _playOnAwake;
    internal bool _loop;
    internal float _volume = 1;

    private int _index = -1;

    public AudioClip? Clip => _clip;
    public MixerGroup? Output => _output;
    public bool PlayOnAwake => _playOnAwake;
    public bool Loop => _loop;
    public float Volume => _volume;

    /// <summary>The place of this sound's source among the manager's.</summary>
    public int Index => _index;

    public bool Compare(string name) => _name == name;

    public void Initialize(int index) => _index = index;
}
