namespace Springtail.Core.Framework;

/// <summary>The owner of a timer, when it has its own say in whether the timer can be sped up.</summary>
public interface SpeedUpProvider
{
    bool canBeSpeedup();

    void prepareForSpeedup();
}
