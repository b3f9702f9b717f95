/*
 * Builds the layers of the reward screen and hands the parts that change to a new
 * RewardPanelManager. The manager sits on the outer object, which stays apart from the inactive
 * panel inside it. The photo card and the item column also start inactive and share one spot, so
 * showing both would stack them.
 */
using static TorvanX.Scenes.Clicks;

namespace TorvanX.Scenes;

/// <summary>Presents a run's rewards over its result, which is in full view again after the last one.</summary>
internal static class RewardPanel
{
    private const float Height = 10;  // of the reward's middle above the screen's

    public static SceneObject Build(GameUIManager display)
    {
        var rewards = display._rewardPanelManager = new RewardPanelManager();
        // The rays turn inside a group of their own, so that the spin and whatever is done to
        // _glowTransform act on different transforms.
        var rays = Ui.Picture("glow", 620, 620).With(new AutoRotate { angles = new Vector3(0, 0, -18) });

        rewards._photoRewardPanel = Ui.Card(
                Ui.Cover(out rewards._photoImage).Sized(300, 400).Rounded(16),
                Ui.Title("New photo!").Bind(out rewards._newPhotoTitle),
                Ui.Title("Already yours").Bind(out rewards._ownedPhotoTitle).Inactive())
            .Named("Photo").Pad(new Insets(16, 16, 16, 22)).Moved(0, Height).Turned(3).Inactive();
        // The amount under the picture pushes the picture above the column's middle, so the column
        // sits lower, at 10 - 36 = -26.
        rewards._itemRewardPanel = Ui.Column(
                Ui.Picture(out rewards._itemImage, 210, 210),
                Ui.Hud(out rewards._itemAmountText, Theme.HugeSize))
            .Named("Item").Gap(0).Moved(0, Height - 36).Inactive();

        var ribbon = Ui.Ribbon(Ui.Hud("Reward", Theme.TitleSize), Theme.Sun, 240).Scaled(1.3f);
        var heading = Ui.Group("Heading", ribbon).Moved(0, 360);
        // One instance goes both onto the panel and into the Panel component, so that a fade
        // covers the whole group.
        var fading = new CanvasGroup();
        rewards._rewardPanel = Ui.Group("RewardPanel",
            Ui.Gradient(Theme.Grape, Theme.Ink),
            Ui.Group("Glow", rays).Moved(0, Height).Bind(out rewards._glowTransform),
            heading,
            rewards._photoRewardPanel,
            rewards._itemRewardPanel,
            // Below the end buttons, so that one click too many starts no run.
            Ui.Button("Next", Theme.Go, Clicking(rewards.NextButtonClicked)).Sized(250, 76).Moved(0, -385)
                .Bind(out rewards._nextRewardButton))
            .With(fading, new Panel(fading, heading, ribbon)).Inactive();

        return Ui.Group("Rewards", rewards._rewardPanel).With(rewards);
    }
}
