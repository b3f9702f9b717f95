namespace TorvanX;

/// <summary>A toggle that stands for one language.</summary>
public sealed class LanguageToggle : Toggle
{
    internal Languages language = Languages.Undefined;
}
