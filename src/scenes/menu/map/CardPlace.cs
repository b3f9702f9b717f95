namespace TorvanX.Scenes;

/// <summary>Where an area's card stands: above or below its landmark, or right under the header.</summary>
internal enum CardPlace
{
    Above,
    Below,
    Top,
}
