namespace TorvanX.Bench;

/// <summary>A player with stamina to spare who has reached the last, and busiest, level of every location.</summary>
internal static class Veteran
{
    private const int LevelsBeforeTheLast = 4;

    private static readonly string[] PowerUps = ["Coin Magnet", "Coin Multiplier", "Invincibility", "Speed Boost"];

    public static LocationId[] Locations { get; } =
        [.. Enum.GetValues<LocationId>().Except([LocationId.UNKNOWN, LocationId.World])];

    public static void Arrange(Installation game)
    {
        game.WithMaxStamina(999);
        foreach (var location in Locations.Except([LocationId.Event]))
        {
            if (location != LocationId.Street)
                game.Account.Unlock(location);
            game.Account.Clear(location, LevelsBeforeTheLast);
        }

        for (var level = 1; level <= LevelsBeforeTheLast; level++)
            game.Account.ClearEventLevel(level);
    }

    extension(Play play)
    {
        /// <summary>From the menu or a run to the end of another run's countdown.</summary>
        public Play StartLevel(LocationId location)
        {
            if (location != LocationId.Event)
                return play.LoadLevel(location).AwaitGo();

            GameManager.SetSelectedEvent(ServerDataManager.CurrentEventData!.LevelData[^1]);
            GameManager.StartGame();
            return play.AwaitLevel().AwaitGo();
        }

        /// <summary>Has the test player run up to a distance, with every power-up kept running.</summary>
        public void RunPoweredUp(float to)
        {
            var player = new TestPlayer(play.Runtime.Input);
            for (var frame = 0; TrackManager.MovedDistance < to; frame++)
            {
                if (CharacterManager.CurrentHealth <= 0)
                    throw new InvalidOperationException("The test player lost the run");
                if (frame % 120 == 0)
                    Array.ForEach(PowerUps, play.PlaceOnRunner);

                play.Frames();
                player.Update();
            }
        }

        private void PlaceOnRunner(string item) =>
            play.Place(item, 0).Transform.Position = CharacterManager.Instance._characterHolder.Position;
    }
}
