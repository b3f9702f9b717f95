namespace TorvanX;

/// <summary>The member names are the tables' language columns and what the settings store keeps.</summary>
public enum Languages
{
    Undefined = 0,
    Chinese = 1,
    English = 2,
    Japanese = 3,
}
