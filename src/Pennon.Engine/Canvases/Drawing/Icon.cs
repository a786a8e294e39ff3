namespace Pennon.Engine.Canvases;

/// <summary>Code points of Font Awesome Free Solid. Any of its icons can be added here.</summary>
public enum Icon
{
    Check = 0xf00c,
    Crosshairs = 0xf05b,
    Flag = 0xf024,
    Gamepad = 0xf11b,
    Gear = 0xf013,
    Music = 0xf001,
    RankingStar = 0xe561,
    Rotate = 0xf2f1,
    Skull = 0xf54c,
    Trophy = 0xf091,
    VolumeHigh = 0xf028,
}
