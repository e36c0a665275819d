namespace Springtail.Engine.Animation;

/// <summary>What a track moves, relative to the rest pose: places and turns (degrees) add to it, sizes and alpha scale it.</summary>
public enum MotionChannel { X, Y, Z, TurnX, TurnY, TurnZ, SizeX, SizeY, SizeZ, Alpha }
