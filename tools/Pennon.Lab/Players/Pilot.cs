/*
 * Decides once a frame what the hero does and turns that into stick, drag and button input through
 * Hands, so it plays by the controls alone. Act goes through its cases in a fixed order: a screen
 * that wants the cursor, death or a daze, a tutorial step, and only then a foe or an errand.
 * Errand gives a goal, often a stop from Roads, and RunTo asks Wayfinder for the heading towards
 * it. The foe and the countdown timers carry over between frames, so Act needs the real length of
 * each frame.
 */
using Core.Utils;
using Db;
using Db.Weapons.Info;
using Ecs.Extensions;
using Game.Models.GameSettings;
using Game.Utils.Raycast;
using Pennon.Engine.Canvases;
using Pennon.Engine.Physics;
using Pennon.Entities;

namespace Pennon.Lab.Players;

/// <summary>
/// Plays as a decent human does: fetches the flag by one of the roads each way, and fights who gets in the way.
/// It takes a moment to react, turns at a human speed and misses what is behind it until it is hit.
/// </summary>
public sealed partial class Pilot(GameContext game, IGameSettingsService settings, int seed) : IPlayer
{
    private const float ThinkSeconds = 0.5f;
    private const float TapSeconds = 0.25f;
    private const float SecondsToGetBearings = 1.5f;
    private const float SecondsAfterAKill = 0.7f;
    private const float DegreesPerSecond = 300;
    private const float HalfFieldOfView = 55;
    private const float AimedWithin = 30;
    private const float MeleeEngageDistance = 6;

    /// <summary>Where it stops closing in, as a share of its weapon's reach.</summary>
    private const float FightAtReach = 0.7f;

    /// <summary>It turns aside for its own flag only when that is this near.</summary>
    private const float RescueDistance = 10;
    private const float EscortDistance = 2;

    private readonly Group<GameEntity> _heroes = game.GetGroup(GameMatcher.HeroType);
    private readonly Roads _roads = new(seed);
    private readonly Hands _hands = new();
    private readonly Wayfinder _wayfinder = new();
    private GameEntity? _foe;
    private float _health;
    /// <summary>
    /// Starts at zero, so the first frame that gets past the earlier cases looks for a foe at once.
    /// </summary>
    private float _thinkIn;
    private float _tapIn;
    private float _dazedFor;

    private GameEntity Hero => game.playerEntity!;
    private Vector3 Position => Hero.position.Value.Flat;
    private AWeaponInfo Weapon => game.GetWeapon(Hero)!.weapon.Info;
    private GameEntity OwnFlag => game.GetFlag(ETeamType.Blue);
    private GameEntity EnemyFlag => game.GetFlag(ETeamType.Red);

    public void Act(float delta)
    {
        if (Runtime.Current.Touches.WantsFreeCursor)
        {
            Dismiss();
            return;
        }

        // Death sets the full time again on every frame, so the countdown runs only once the hero
        // is alive. The pause after a kill shares this counter.
        _dazedFor = Hero.isDead ? SecondsToGetBearings : _dazedFor - delta;
        if (_dazedFor > 0)
        {
            _foe = null;
            // Without this the trip would go on with the old road, since Roads draws a new one
            // only when its goal changes.
            _roads.EndTrip();
            Stand();
            return;
        }

        // Counted before the tutorial branch because Follow can fight too, and its taps need the
        // same spacing.
        _tapIn -= delta;
        if (_tutorial.stepEntity is { } step)
        {
            Follow(step, delta);
            return;
        }

        // The pause starts with the next frame, as this one is already past the daze check. A foe
        // picked further down in this frame is dropped again then.
        if (_foe is { isDead: true })
            (_foe, _dazedFor) = (null, SecondsAfterAKill);

        _thinkIn -= delta;
        if (_thinkIn <= 0)
        {
            _thinkIn = ThinkSeconds;
            _foe = PickFoe();
        }

        if (_foe is not null)
            Fight(_foe, delta);
        else
            Face(RunTo(Errand(), delta), delta);
    }

    public void LetGo() => _hands.LetGo();

    /// <summary>Closes the pop-up or menu that is in the way.</summary>
    private void Dismiss()
    {
        // The stick is released first so the hero does not run on behind the menu. The menu button
        // is tried only if there was no confirm button to tap.
        _hands.LetGo();
        if (!_hands.Tap(ControlRole.Confirm))
            _hands.Tap(ControlRole.Menu);
    }

    private GameEntity? PickFoe()
    {
        // Compares with the health at the previous call, so a hit counts if it came since the last
        // look. The value is stored before the flag carrier returns, which keeps hits taken while
        // carrying from counting later.
        var wasHit = Hero.health.Value < _health;
        _health = Hero.health.Value;
        if (Hero.hasFlagCarrier)
            return null;

        GameEntity? nearest = null;
        // Serves as the search radius, and shrinks to the distance of each foe accepted, so the
        // nearest one is left at the end.
        var reach = Weapon.AttackType == EAttackType.Range ? Weapon.AttackDistance : MeleeEngageDistance;
        foreach (var other in _heroes)
        {
            var offset = other.position.Value.Flat - Position;
            if (other.isDead || other.team.Value == Hero.team.Value || offset.Length() > reach)
                continue;

            // The half angle of 55 degrees makes a view 110 degrees wide. The present foe stays
            // noticed even when it gets behind the hero.
            var noticed = wasHit || other == _foe || Vector3.Angle(Hero.lookDirection.Value, offset) < HalfFieldOfView;
            // Accepting a flag carrier sets the radius to 0, so a later hero at any distance above
            // that is passed over.
            if (noticed && IsInSight(offset))
                (nearest, reach) = (other, other.hasFlagCarrier ? 0 : offset.Length());
        }
        return nearest;
    }

    private bool IsInSight(Vector3 offset)
    {
        // The ray starts above the ground and ends at the other hero's distance. Heroes' own
        // layers are masked out, so neither the pilot nor a bystander blocks the view.
        var eye = Position + Vector3.Up * DetectConstants.HEIGHT_OFFSET;
        return !Cast.Ray(
            new Ray(eye, offset.Normalized),
            out _,
            offset.Length(),
            LayerMasks.All & ~LayerMasks.AiAndPlayer
        );
    }

    private void Fight(GameEntity foe, float delta)
    {
        // With a reach of 10 it closes in until 7 and then stands, but attacks from anywhere under
        // 10 once it looks within 30 degrees of the foe.
        var offset = foe.position.Value.Flat - Position;
        if (offset.Length() > Weapon.AttackDistance * FightAtReach)
            RunTo(foe.position.Value, delta);
        else
            Stand();
        // RunTo's heading is ignored here, so the hero looks at the foe even while its path leads
        // round a corner.
        Face(offset, delta);

        var isAimed = Vector3.Angle(Hero.lookDirection.Value, offset) < AimedWithin;
        if (isAimed && offset.Length() < Weapon.AttackDistance && _tapIn <= 0)
        {
            _tapIn = TapSeconds;
            _hands.Tap(ControlRole.Attack);
        }
    }

    /// <summary>Where to be when there is nobody to fight.</summary>
    private Vector3 Errand()
    {
        // The order matters: a hero with the flag goes home before it considers its own flag or
        // the other base.
        if (Hero.hasFlagCarrier)
            return RouteTo(ETeamType.Blue);
        if (!game.IsOnBase(OwnFlag) && !IsWithTeam(OwnFlag) && Hero.IsWithin(RescueDistance, OwnFlag))
            return OwnFlag.position.Value;
        if (game.IsOnBase(EnemyFlag))
            return RouteTo(ETeamType.Red);

        // The enemy flag is away from its base, so the trip there is over and the next one may
        // take another road.
        _roads.EndTrip();
        // Returning its own position makes RunTo stand still, which is how the escort keeps its
        // distance.
        return IsWithTeam(EnemyFlag) && Hero.IsWithin(EscortDistance, EnemyFlag) ? Position : EnemyFlag.position.Value;
    }

    private bool IsWithTeam(GameEntity flag) =>
        flag.hasOwner && game.Require(flag.owner.Uid).team.Value == Hero.team.Value;

    private Vector3 RouteTo(ETeamType team) => _roads.NextStop(Position, game.GetTeamBase(team).position.Value);

    /// <summary>Returns the way that it runs.</summary>
    private Vector3 RunTo(Vector3 goal, float delta)
    {
        if (goal == Position)
        {
            Stand();
            return Vector3.Zero;
        }

        var heading = _wayfinder.Heading(Position, goal.Flat, delta);
        // The stick is relative to the hero, so the world heading is turned into its frame. A
        // heading along the hero's own Z axis becomes (0, 1).
        var relative = Quaternion.Inverse(Hero.rotation.Value) * heading;
        _hands.Steer(new Vector2(relative.X, relative.Z));
        return heading;
    }

    private void Stand()
    {
        // Drops the path and the stuck timer, so that time spent standing between runs does not
        // lead to a needless sidestep.
        _wayfinder.Forget();
        _hands.Steer(Vector2.Zero);
    }

    private void Face(Vector3 direction, float delta)
    {
        // The limit grows with the frame: 0.1 s allows 30 degrees either way, and a smaller angle
        // is turned in full.
        var most = DegreesPerSecond * delta;
        var turn = Math.Clamp(Vector3.SignedAngle(Hero.lookDirection.Value, direction, Vector3.Up), -most, most);
        // Dividing by sensitivity and frame length turns degrees into a drag speed, so the same
        // turn in half the time needs twice the drag. The frame length must not be zero.
        _hands.Drag(Vector2.UnitX * turn / (settings.GameSettings.Sensitivity * delta));
    }
}
