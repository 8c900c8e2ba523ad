namespace Dravik.Game.Fill;

public enum QXSkinPlayer { Start, End }

public enum QXSkinPlayerStatus { Start, Move, Join }

/// <summary>The board's sprites and colours. A skin number picks a road colour and the car that stands out on it.</summary>
public sealed class QXSkinManager : MonoSingleton<QXSkinManager>
{
    private const int Skins = 4;
    private const int Sceneries = 5;

    private readonly Sprite[] roads = Numbered("qx_road", 4);
    private readonly Sprite[] lines = Numbered("qx_line", 4);
    private readonly Sprite[] cars = Numbered("qx_car", Skins);
    private readonly Sprite[] sceneries = Numbered("qx_scenery", Sceneries);
    private readonly Color[] roadColors = [Color.Hex(0x95C732), Color.Hex(0xE051C4), Color.Hex(0x9743E1), Color.Hex(0xE3BC22)];
    private Color roadCol;

    public static Sprite Art(string name) => Sprite.At("Atlas/ConnectGame/" + name);

    public int RandomCarColorAndRoardColor() => Run.Current.Random.Next(Skins);

    public Color GetRoadRandom(int randomCarNum) => roadCol = roadColors[randomCarNum];

    /// <summary>The colour that <see cref="GetRoadRandom"/> gave last, whatever the number.</summary>
    public Color RoadColor(int randomCarNum) => roadCol;

    public Sprite Road(QXSkinRoad type) => roads[(int)type];

    public Sprite Line(QXSkinRoad type) => lines[(int)type];

    public Sprite PlayerStart(int randomCarNum) => cars[randomCarNum];

    public Sprite PlayerEnd() => Art("qx_endRoad");

    /// <summary>This skin has a car and a sign, and no figures for the two ends.</summary>
    public Sprite? PlayerStart(QXSkinPlayerStatus status) => null;

    public Sprite? PlayerEnd(QXSkinPlayerStatus status) => null;

    /// <summary>What stands on a blocked cell. Not random, so that a restart leaves the scenery as it was.</summary>
    public Sprite Scenery(int number) => sceneries[number % Sceneries];

    private static Sprite[] Numbered(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(number => Art(name + number))];
}
