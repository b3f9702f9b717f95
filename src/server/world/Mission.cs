namespace TorvanX.Server;

/// <summary>A daily mission. The game shows its id, spaced, as its title.</summary>
internal sealed record Mission(
    string Id, MissionGoal Goal, int Target, string Description, Dictionary<string, int> Rewards)
{
    private const string ANYWHERE = "World";

    internal string LocationId => Goal == MissionGoal.EventClear ? RecurringEvent.LOCATION_ID : ANYWHERE;
}
