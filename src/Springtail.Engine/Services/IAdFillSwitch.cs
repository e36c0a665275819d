namespace Springtail.Engine.Services;

/// <summary>Lets the developer panel empty a local ad service, to see what players see when no ad can be had.</summary>
public interface IAdFillSwitch
{
    bool HasNothingToShow { get; set; }
}
