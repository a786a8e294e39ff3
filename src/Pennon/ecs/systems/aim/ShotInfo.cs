namespace Game.Services.Detect;

/// <summary>How a shot turned out.</summary>
public readonly record struct ShotInfo(bool HasHit, Vector3 ShotDirection, float ShotDamage);
