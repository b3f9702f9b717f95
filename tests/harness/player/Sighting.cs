namespace TorvanX.Tests;

/// <summary>A box seen on the track, how it moves, and what taking it is worth: nothing for an obstacle.</summary>
internal readonly record struct Sighting(Vector3 Centre, Vector3 Reach, float Closing, float Sideways, float Worth)
{
    public bool IsObstacle => Worth == 0;

    public static Sighting Of(Collider collider, float sideways)
    {
        var shape = collider.WorldShape;
        var closing = TrackManager.CurrentMoveSpeed + (collider.Get<ChargerBehaviour>()?._moveSpeed ?? 0);
        var worth = collider.Owner.Tag switch
        {
            RunTags.OBSTACLE => 0,
            RunTags.POWER_UP => 8,
            _ => collider.Get<ItemBehaviour>()?.ItemId == "coin" ? 1 : 4,
        };
        return new Sighting(shape.Center, shape.Reach, closing, sideways, worth);
    }

    /// <summary>What walks sideways turns round in the outer lanes.</summary>
    public float XAfter(float seconds)
    {
        var edge = TrackManager.SideLaneOffset;
        return Sideways == 0 ? Centre.X : Motion.PingPong(Centre.X + edge + Sideways * seconds, 2 * edge) - edge;
    }
}
