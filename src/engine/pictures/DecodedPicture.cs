namespace TorvanX.Engine;

/// <summary>A decoded picture, and the PNG to keep of it, when one was asked for.</summary>
public sealed record DecodedPicture(Texture Texture, byte[]? Png);
