namespace TorvanX.Scenes;

/// <summary>Pip as the run sees him: the character's manager, body, colliders and the effects around him.</summary>
public static class Runner
{
    /// <summary>Of the capsule, which is slimmer than Pip so that a graze is no hit.</summary>
    internal const float Radius = 0.2f;

    private const float Height = 1.7f;
    private const float JumpHeight = 1.5f;
    private const float FloorClearance = 0.05f;  // keeps the jump-over volume clear of what stands on the floor

    private static readonly Mesh Shadow = Mesh.Build(m => m.Shadow(1.25f, 1.15f, opacity: 0.42f));

    public static SceneObject Build()
    {
        var pip = new PipRig();
        var dust = RunnerEffects.Dust();
        var animator = PipAnimations.Build(pip, dust.Play);
        var contacts = new ColliderBehaviour();
        var jumpOver = new JumpOverColliderBehaviour();
        var sparkles = RunnerEffects.Sparkles();

        // The sparkles listen first: the contact is over once the item has been taken off the track.
        var holder = new SceneObject("Holder") { Layer = Physics.UnqueriedLayer }
            .With(contacts._collider = new() { Height = Height, Radius = Radius, Center = new(0, Height / 2, 0) })
            .With(sparkles, new CoinTune(), contacts)
            .With(pip.Body.Owner.With(animator), JumpOverVolume().With(jumpOver))
            .With(sparkles._coin.Owner, sparkles._treat.Owner, sparkles._powerUp.Owner, sparkles._healing.Owner);

        var shadow = WorldNodes.Model("Shadow", Shadow);
        var footing = new SceneObject("Footing")
            .With(new Footing { _body = pip.Body, _shadow = shadow.Transform })
            .With(shadow, dust.Owner);

        return new SceneObject("Character").With(holder, footing).With(new CharacterManager
        {
            _characterHolder = holder.Transform,
            _characterAnimator = animator,
            _characterCollider = contacts,
            _jumpOverCollider = jumpOver,
            _jumpHeight = JumpHeight,
        });
    }

    // It lies below the floor while Pip runs, and so meets obstacles only while he is in the air.
    private static SceneObject JumpOverVolume() =>
        new SceneObject("Jump-over volume") { Layer = Physics.UnqueriedLayer }.With(new BoxCollider
        {
            Size = new(2 * Radius, JumpHeight, 2 * Radius),
            Center = new(0, -FloorClearance - JumpHeight / 2, 0),
        });
}
