namespace TorvanX.Scenes;

/// <summary>Tunes the chime to each coin that its object picks up, so that a row plays a run and no drone.</summary>
internal sealed class CoinTune : Component, IContactListener
{
    private const float RowEndsAfter = 0.3f;  // seconds without a coin

    // Semitones from the chime's own note: up and down the five notes that suit every chord of the run's music.
    private static readonly int[] Scale = [-5, -3, 0, 2, 4, 7, 4, 2, 0, -3];

    private AudioSource? _chime;
    private float _lastCoinAt;
    private int _step;

    public void OnContactBegin(Collider other)
    {
        if (other.Get<ItemBehaviour>()?.ItemId != "coin")
            return;

        _step = Time.Now - _lastCoinAt < RowEndsAfter ? (_step + 1) % Scale.Length : 0;
        _lastCoinAt = Time.Now;
        _chime ??= AudioSoundManager.instance.Owner.GetAll<AudioSource>().Single(IsChime);
        _chime.Pitch = float.Exp2(Scale[_step] / 12f);
    }

    public void OnContactEnd(Collider other) { }

    private static bool IsChime(AudioSource source) => source.Clip?.Name == "CoinPickUp";
}
