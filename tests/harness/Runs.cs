namespace TorvanX.Tests;

/// <summary>The steps of a run, for tests of the whole game.</summary>
public static class Runs
{
    private const float LongestRun = 600;  // seconds

    private static GameUIManager Display => GameUIManager.Instance;

    /// <summary>A first launch, played up to the end of a countdown, on a long track that carries nothing.</summary>
    public static Play OnBareTrack(int distance = 5000, Action<Installation>? arrange = null) => Play
        .ToMenu(installation =>
        {
            installation.EditContent("locations/Street.json", levels => levels[0]!["distance"] = distance);
            arrange?.Invoke(installation);
        })
        .LoadLevel(LocationId.Street, () =>
            GameManager.TrackSet.Initialize(GameManager.SelectedLevelData!.TrackSpawnRates, [], []))
        .AwaitGo();

    extension(Play play)
    {
        public int HeartsShown => Display._healthIcon.Count(heart => heart.Owner.IsActive);

        /// <summary>Starts the player's current level of a location without a look at the map.</summary>
        public Play LoadLevel(LocationId location, Action? onSelected = null)
        {
            GameManager.SetSelectedLocationId(location);
            onSelected?.Invoke();
            GameManager.StartGame();
            return play.AwaitLevel();
        }

        /// <summary>From the request for a level, also in the game scene, until its scene is in view.</summary>
        public Play AwaitLevel()
        {
            play.Until(() => !GameManager.IsStartingRun);
            return play.AwaitScene(SceneNames.GAME);
        }

        /// <summary>Skips the opening dialog and waits out the countdown.</summary>
        public Play AwaitGo() => play.SkipDialogsUntil(() => TrackManager.IsCountdownDone);

        /// <summary>To the goal or the last heart; without a player the runner goes straight on.</summary>
        public Play RunToEnd(TestPlayer? player = null) => play.RunOn(float.PositiveInfinity, player);

        /// <summary>Skips the closing dialog and waits out the title.</summary>
        public Play AwaitResult() => play.SkipDialogsUntil(() => Display._matchEndResultPanel.IsActive);

        /// <summary>Taps through the rewards until the end buttons stand.</summary>
        /// <returns>"photo", or an item's amount, for each reward.</returns>
        public List<string> TakeRewards()
        {
            var (rewards, seen) = (Display._rewardPanelManager, new List<string>());
            play.AwaitResult();
            while (true)
            {
                play.Until(() => rewards._nextRewardButton.Interactable || !rewards._rewardPanel.IsActive);
                if (!rewards._rewardPanel.IsActive)
                    break;

                seen.Add(rewards._photoRewardPanel.IsActive ? "photo" : rewards._itemAmountText.Text);
                play.Tap(rewards._nextRewardButton);
            }

            play.Seconds(1);
            return seen;
        }

        /// <summary>Puts an obstacle or a pick-up on the track, so many units ahead of the runner.</summary>
        public SceneObject Place(string name, float ahead, int lane = 0)
        {
            var template = DatabaseManager.GetObstaclePrefab(name) ?? DatabaseManager.GetItemPrefab(name)!;
            var piece = Stage.FindAll<TrackBehaviour>().First(each => each.ExitPathPosition.Z > ahead);
            piece.SpawnItem(template, lane, (ahead - piece.EntryPathPosition.Z) / piece.Distance);

            var placed = piece.Transform.Child(piece.Transform.ChildCount - 1).Owner;
            placed.Get<ChargerBehaviour>()?.Init();
            placed.Get<PatrollerBehaviour>()?.Init();
            return placed;
        }

        /// <summary>Runs on for a distance, or to the end of the run.</summary>
        public Play RunOn(float distance, TestPlayer? player = null)
        {
            var end = TrackManager.MovedDistance + distance;
            play.Until(() =>
            {
                player?.Update();
                return TrackManager.MovedDistance >= end || TrackManager.IsGoalReached
                    || CharacterManager.CurrentHealth <= 0;
            }, LongestRun);
            return play;
        }

        /// <summary>Plays the two frames in which the game sees a swipe begin and move.</summary>
        public Play Swipe(SwipeDirection direction)
        {
            play.Runtime.Input.Swipe(direction.Stroke());
            play.Frames(2);
            return play;
        }

        private Play SkipDialogsUntil(Func<bool> condition)
        {
            var dialog = DialogManager.Instance._dialogPanel;
            play.Until(() => condition() || dialog.IsActive);
            if (dialog.IsActive)
                play.Until(() => play.CanTap("Skip")).Tap("Skip").Until(condition);
            return play;
        }
    }
}
