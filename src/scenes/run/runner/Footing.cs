namespace TorvanX.Scenes;

/// <summary>Stays on the floor under a body, and shrinks its shadow as the body rises.</summary>
public sealed class Footing : Component
{
    internal Transform _body = null!;
    internal Transform _shadow = null!;
    internal float _shrinkage = 0.3f;  // for each world unit of height

    protected override void OnLateFrame()
    {
        var body = _body.Position;
        var size = 1 / (1 + _shrinkage * MathF.Max(body.Y, 0));
        Transform.Position = body with { Y = 0 };
        _shadow.LocalScale = new Vector3(size, 1, size);
    }
}
