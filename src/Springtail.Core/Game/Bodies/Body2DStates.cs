namespace Springtail.Core.Game;

/// <summary>Records and puts back every <see cref="Body2DState"/> under it.</summary>
public class Body2DStates : SceneComponent
{
    List<Body2DState> states = [];

    public void recordStates() => states.ForEach(state => state.recordState());

    public void returnStates() => states.ForEach(state => state.returnState());

    protected override void OnFirstFrame() => states = GetAllInChildren<Body2DState>();
}
