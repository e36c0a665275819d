/*
 * Handles a collectible being touched and being drawn to a magnet. An overlap with an accepted
 * layer switches it off or destroys it, then plays its sound and reports to its PickUps, which
 * counts it and raises the callback. That same PickUps supplies the magnet target read in each
 * physics step, so a pickup without one is neither counted nor pulled.
 */
namespace Springtail.Core.Game;

/// <summary>A collectible on a trigger, such as a coin.</summary>
public class PickUp : SceneComponent, ITriggerListener
{
    public string id = "";
    public bool disableOnEnter = true;
    public bool destroyOnEnter;
    public bool reportOnlyInGame = true;
    public LayerSet hitLayers;
    public PickUps? pickUps;
    public string soundFxId = "";

    /// <summary>Metres in a physics step, right next to the magnet.</summary>
    public float magnetStrength = 0.1f;

    public float maxMagnetDist = 3;

    /// <summary>A pickup that bobs has to be moved through its animation.</summary>
    public UIAnimation? animation;

    public Vector3 magnetMoveAmount;

    public void enable() => Owner.SetActive(true);

    public void disable() => Owner.SetActive(false);

    public void destroy()
    {
        disable();
        Owner.Destroy();
    }

    public bool isEnabled() => Owner.ActiveSelf;

    void ITriggerListener.OnOverlapStart(Shape2D other)
    {
        if (!hitLayers.Contains(other.Owner))
            return;
        if (disableOnEnter)
            disable();
        if (destroyOnEnter)
            destroy();
        // Outside a game the pickup has already been switched off or destroyed above, but makes no
        // sound and is not counted.
        if (reportOnlyInGame && GameManager.i?.inGame != true)
            return;
        if (soundFxId != "")
            SoundFXManager.i?.play(soundFxId);
        pickUps?.reportPickedUp(this, other);
    }

    protected override void OnPhysicsStep()
    {
        if (pickUps?.magnetTarget is not { IsAlive: true } magnet)
            return;
        var way = (magnet.Position - Transform.Position).XY();
        // Falls from 1 at the magnet to 0 at maxMagnetDist and is squared below: at 1.5 of 3 it is
        // 0.5, so the step is 0.25 * 0.1 = 0.025.
        var nearness = 1 - way.Length() / maxMagnetDist;
        if (!(nearness > 0))
            return;
        magnetMoveAmount = (way.Direction() * nearness * nearness * magnetStrength).WithZ();
        if (animation != null)
            animation.moveStartingPosBy(magnetMoveAmount.X, magnetMoveAmount.Y, 0);
        else
            Transform.Position += magnetMoveAmount;
    }
}
