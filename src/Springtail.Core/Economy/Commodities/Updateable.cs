namespace Springtail.Core.Economy;

/// <summary>A display that a currency refreshes after every change.</summary>
public interface Updateable
{
    void update();

    UIRect? getRectTransform();
}
