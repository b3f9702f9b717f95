namespace TorvanX.Engine;

/// <summary>A tune or an effect, as notes.</summary>
/// <param name="Notes">In any order.</param>
/// <param name="Length">In seconds.</param>
/// <param name="Loops">What rings on past the end is heard at the beginning, which leaves no seam.</param>
internal sealed record Score(IReadOnlyList<Note> Notes, float Length, bool Loops);
