namespace TorvanX.Engine;

/// <summary>A component that knows how much room it would like.</summary>
internal interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
