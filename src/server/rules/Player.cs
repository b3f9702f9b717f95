namespace TorvanX.Server;

/// <summary>
/// The game's rules, applied to one player's state at one moment. What they do not allow throws a
/// <see cref="Refusal"/>, after which the state must not be saved.
/// </summary>
internal sealed partial class Player
{
    private const int FIRST_LEVEL = 1;

    private readonly World _world;

    /// <summary>
    /// Gives each currency that the state lacks none of it, and brings the state up to date with all that time alone
    /// has changed since it was saved.
    /// </summary>
    public Player(World world, PlayerState state, DateTimeOffset now)
    {
        _world = world;
        State = state;
        Season = world.Event.SeasonAt(now);

        foreach (var item in Items.All)
            state.Inventory.TryAdd(item, 0);
        RecoverStamina(now);
        RenewMissions(DateOnly.FromDateTime(now.UtcDateTime));
        if (state.EventId != Season.Id)
            (state.EventId, state.EventLevel) = (Season.Id, FIRST_LEVEL);
    }

    public PlayerState State { get; }

    public EventSeason Season { get; }

    public static PlayerState NewState(World world) => new()
    {
        Inventory = Items.All.ToDictionary(item => item, world.Rules.StartingItems.GetValueOrDefault),
        LocationLevels = new() { [world.Locations[0].Id] = FIRST_LEVEL },
        Stamina = world.Rules.MaxStamina,
    };

    private void Receive(Dictionary<string, int> amounts)
    {
        foreach (var (item, amount) in amounts)
            Receive(item, amount);
    }

    private void Receive(string item, int amount) =>
        State.Inventory[item] = Raised(State.Inventory[item], amount, Items.MAX_AMOUNT);

    /// <summary>Adds a gain to a count without passing the cap, and without lowering a count that is past it.</summary>
    private static int Raised(int count, int gain, int cap) => (int)Math.Max(count, Math.Min((long)count + gain, cap));

    private void Pay(Dictionary<string, int> price)
    {
        if (price.Any(cost => State.Inventory[cost.Key] < cost.Value))
            throw Refusal.NotNow("NotEnoughItems", "You cannot afford this yet. A few more runs should do it!");

        foreach (var (item, amount) in price)
            State.Inventory[item] -= amount;
    }

    private void RecoverStamina(DateTimeOffset now)
    {
        var period = TimeSpan.FromSeconds(_world.Rules.StaminaRecoverSeconds);
        var points = Math.Max(0, (now - State.StaminaPeriodStart).Ticks / period.Ticks);
        State.Stamina = (int)Math.Min(State.Stamina + points, _world.Rules.MaxStamina);

        // No time is banked while stamina is full, and none is owed after the clock was set back.
        State.StaminaPeriodStart = State.Stamina == _world.Rules.MaxStamina || now < State.StaminaPeriodStart
            ? now
            : State.StaminaPeriodStart.AddTicks(points * period.Ticks);
    }
}
