namespace TorvanX.Tests;

/// <summary>The whole game, level by level.</summary>
public static class Tours
{
    private const int AmpleStamina = 10_000;
    private const float BareFinish = 20;  // world units before the goal in which no obstacle stands

    /// <summary>A first launch, played up to the map, for a player who never tires.</summary>
    public static Play Begin(int seed) =>
        Play.ToMenu(installation => installation.WithMaxStamina(AmpleStamina).Seed = seed);

    extension(Play play)
    {
        /// <summary>Selects and names each level in turn. The caller clears it before asking for the next.</summary>
        public IEnumerable<string> EveryLevel()
        {
            foreach (var location in Scenes.Locations.All.Select(each => each.Id).Where(id => id != LocationId.Event))
            {
                if (GameManager.UserData!.GetLocationLevel(location) == 0)
                    play.Unlock(location);

                do
                {
                    GameManager.SetSelectedLocationId(location);
                    yield return $"{location} {GameManager.CurrentLocationProgression}";
                }
                while (!GameManager.MaxProgression);
            }

            foreach (var level in ServerDataManager.CurrentEventData!.LevelData)
            {
                GameManager.SetSelectedEvent(level);
                yield return $"{LocationId.Event} {level.Level}";
            }
        }

        /// <summary>Starts the selected level, wherever the game is, and waits out the countdown.</summary>
        public Play StartSelected()
        {
            GameManager.StartGame();
            return play.AwaitLevel().AwaitGo();
        }

        /// <summary>Runs straight on and gives up just before the goal, so that the level stays uncleared.</summary>
        public bool Survives()
        {
            play.RunOn(TrackManager.GoalDistance - BareFinish - TrackManager.MovedDistance);
            TrackManager.StopMatch();
            var isBusted = CharacterManager.CurrentHealth <= 0;
            if (isBusted)
                play.AwaitResult();
            return !isBusted;
        }

        private void Unlock(LocationId location)
        {
            play.Account.Unlock(location);
            play.ReloadPlayerData();
        }
    }
}
