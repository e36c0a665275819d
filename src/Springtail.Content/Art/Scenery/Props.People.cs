namespace Springtail.Content.Art;

public static partial class Props
{
    static readonly Color[] skins = [Color.Hex(0xFFD1A8), Color.Hex(0xD99A6C), Color.Hex(0x9C6644)];

    /// <summary>A seated onlooker in a bright top, for filling stands. The point is where they sit.</summary>
    public static void Spectator(this MeshBuilder b, Vector3 at, Dice dice)
    {
        var shirt = dice.Pick(Paints.Cheerful);
        b.Detail(7).Paint(shirt.Darker(0.2f), shirt).Capsule(at + new Vector3(0, 0.25f, 0), at + new Vector3(0, 0.55f, 0), 0.22f);
        b.Paint(dice.Pick(skins)).Sphere(at + new Vector3(0, 0.95f, 0), 0.2f);
    }
}
