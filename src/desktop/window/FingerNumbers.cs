namespace TorvanX.Desktop;

/// <summary>Numbers the fingers on a touch screen as a phone does: each takes the lowest number that is free.</summary>
public sealed class FingerNumbers(int first)
{
    private readonly Dictionary<ulong, int> _numbers = [];

    /// <param name="finger">The system's own mark of the finger, which may be any value.</param>
    /// <returns>None for a finger that is down already.</returns>
    public int? Land(ulong finger)
    {
        var number = first;
        while (_numbers.ContainsValue(number))
            number++;
        return _numbers.TryAdd(finger, number) ? number : null;
    }

    public int? Find(ulong finger) => _numbers.TryGetValue(finger, out var number) ? number : null;

    public int? Lift(ulong finger) => _numbers.Remove(finger, out var number) ? number : null;
}
