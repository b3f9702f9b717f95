namespace TorvanX;

/// <summary>A decoded picture, none when its file was no picture, and the PNG to keep of it, when it is to be kept.</summary>
internal readonly record struct DecodedPicture(Texture? Texture, byte[]? Png);
