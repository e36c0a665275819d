namespace Springtail.Core.UI;

/// <summary>A hand-held wobble about the object's first position: a slow, wide drift with a quick, small one on top.</summary>
public class CameraShake : SceneComponent
{
    public float bigRadius = 3;
    public float bigSpeed = 0.5f;
    public float smallRadius = 0.5f;
    public float smallSpeed = 2;

    Transform myTransform = null!;
    Vector3 initPos;
    Noise noiseBigX = null!, noiseBigY = null!, noiseSmallX = null!, noiseSmallY = null!;

    protected override void OnFirstFrame()
    {
        myTransform = Transform;
        initPos = myTransform.Position;
        (noiseBigX, noiseBigY, noiseSmallX, noiseSmallY) = (new(bigSpeed), new(bigSpeed), new(smallSpeed), new(smallSpeed));
    }

    protected override void OnFrame() =>
        myTransform.Position = initPos + new Vector3(drift(noiseBigX, noiseSmallX), drift(noiseBigY, noiseSmallY), 0);

    float drift(Noise big, Noise small) => big.next() * bigRadius + small.next() * smallRadius;
}
