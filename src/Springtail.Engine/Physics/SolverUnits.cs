using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Springtail.Engine.Physics;

/// <summary>Between the game's vectors and the solver's.</summary>
static class SolverUnits
{
    public static SolverVector ToSolver(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToGame(this SolverVector v) => new(v.X, v.Y);
}
