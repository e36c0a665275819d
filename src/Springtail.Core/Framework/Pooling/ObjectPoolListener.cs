namespace Springtail.Core.Framework;

/// <summary>A component of a pooled object that resets itself as the object is handed out and taken back.</summary>
public interface ObjectPoolListener
{
    void OnPoolSpawn();

    void OnPoolDeSpawn();
}
