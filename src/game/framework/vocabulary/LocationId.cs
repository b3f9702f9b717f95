namespace TorvanX;

/// <summary>The names travel on the wire and are localization keys; the values are kept in the settings.</summary>
public enum LocationId
{
    UNKNOWN = 0,
    World = 1,
    Street = 2,
    Mall = 3,
    YogaStudio = 4,
    PublicPool = 5,
    Bar = 6,
    FriendsHouse = 7,
    DesertedStreet = 8,
    Office = 9,
    Apartment = 10,
    Event = 11,
}
