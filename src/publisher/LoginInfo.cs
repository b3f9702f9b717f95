namespace TorvanX.Publisher;

/// <summary>Who is logged in to the publishing platform.</summary>
public sealed record LoginInfo(string UserId);
