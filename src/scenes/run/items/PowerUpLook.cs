namespace TorvanX.Scenes;

/// <summary>A power-up on the track: the shape of its icon, which moves, and the glow that it floats in.</summary>
internal sealed record PowerUpLook(Mesh Emblem, Mesh Glow);
