namespace TorvanX;

/// <summary>The member names travel on the wire.</summary>
public enum PowerUpId
{
    UNKNOWN = 0,
    CoinMagnet = 1,
    CoinMultiplier = 2,
    Invincibility = 3,
    EnergyDrink = 4,
    SpeedBoost = 5,
}
