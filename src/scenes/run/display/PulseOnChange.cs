namespace TorvanX.Scenes;

/// <summary>Makes its object jump in size whenever a label's text changes.</summary>
internal sealed class PulseOnChange(Label label, float growth, float seconds) : Component
{
    private string _text = "";
    private float _pulse;  // from 1 down to 0

    protected override void OnStart() => _text = label.Text;

    protected override void OnLateFrame()
    {
        if (label.Text != _text)
            (_text, _pulse) = (label.Text, 1);
        else if (_pulse > 0)
            _pulse = MathF.Max(_pulse - Time.Delta / seconds, 0);
        else
            return;

        Transform.LocalScale = new Vector3(1 + growth * _pulse * _pulse);
    }
}
