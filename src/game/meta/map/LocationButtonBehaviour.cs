/*
 * Stands for one map area in the list and passes a press on to it. LocationManager creates the row
 * and calls SetAreaBehaviour before anything else.
 */
namespace TorvanX;

/// <summary>One row of the list of locations.</summary>
public sealed class LocationButtonBehaviour : Component
{
    internal Label _locationNameText = null!;
    internal SceneObject _lastLocationIndication = null!;

    private LocationBehaviour? _areaBehaviour;
    private string _key = "";

    public LocationId LocationId => _areaBehaviour?.LocationId ?? LocationId.UNKNOWN;

    public void SetAreaBehaviour(LocationBehaviour areaBehaviour)
    {
        _areaBehaviour = areaBehaviour;
        _key = areaBehaviour.LocationId.ToString();
        _locationNameText.Text = LocationManager.GetLocationName(_key);
        // Resets the mark, so SetAsLastLocation has to be called after this method, not before.
        _lastLocationIndication.SetActive(false);
    }

    public void SetAsLastLocation() => _lastLocationIndication.SetActive(true);

    public void ToggleToAreaLocation()
    {
        _areaBehaviour?.ToggleAreaInfoPanel();
        // The list closes after every press, so the map and the area's panel are left in view.
        LocationManager.instance.HideAllLocationPanel();
    }
}
