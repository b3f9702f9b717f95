namespace TorvanX.Engine;

/// <summary>A small, soft room: four damped delay lines that feed one another.</summary>
internal sealed class Reverb
{
    /// <summary>Seconds after which an effect's reverberation can be faded out unnoticed.</summary>
    public const float AudibleTail = 0.35f;

    private const float Feedback = 0.74f;
    private const float Brightness = 0.45f;

    // Prime lengths, so that the echoes never line up.
    private readonly float[][] _lines = [new float[1433], new float[1867], new float[2311], new float[2903]];
    private Vector4 _damped;
    private int _position;

    public Vector2 Next(float input)
    {
        _damped = Vector4.Lerp(_damped, new Vector4(Tap(0), Tap(1), Tap(2), Tap(3)), Brightness);
        var scattered = (_damped - new Vector4(Vector4.Sum(_damped) / 2)) * Feedback;
        for (var line = 0; line < _lines.Length; line++)
            Tap(line) = input + scattered[(line + 1) % _lines.Length];

        _position++;
        return new Vector2(_damped.X - _damped.Z, _damped.Y - _damped.W) / 2;
    }

    private ref float Tap(int line) => ref _lines[line][_position % _lines[line].Length];
}
