/*
 * Checks on a manual clock that a finished clip starts again only if repeating is on, and that the
 * controller's enabled state stops and restarts it.
 */
namespace TorvanX.Tests;

public sealed class UIAnimationControllerTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_clip_repeats_after_its_delay_until_its_controller_is_switched_off(bool repeats, int plays)
    {
        using var game = new Headless();
        var ended = 0;
        var controller = new UIAnimationController { _repeat = repeats, _delay = 2 };
        // The clip's last event calls the controller, so the controller must exist first. With one
        // second of play and a delay of two, plays end at 1, 4 and 7 s, three within eight
        // seconds.
        controller._animation = new ClipPlayer(
            new Clip("Wiggle", 1).At(1, () => ended++).At(1, controller.OnAnimationConpleted));
        Stage.Add(new SceneObject("Sign").With(controller._animation, controller));

        game.Seconds(8);
        Assert.Equal(plays, ended);

        controller.Enabled = false;
        game.Seconds(8);
        Assert.Equal(plays, ended);

        controller.Enabled = true;
        Assert.True(controller._animation.IsPlaying);
        controller.Enabled = false;
        Assert.False(controller._animation.IsPlaying);
    }
}
