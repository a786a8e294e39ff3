/*
 * Pins the order in which the match container resolves its systems. The full list is written out
 * once, and each case filters it by mode and build before comparing it with a started match.
 * NameOf turns system types into the short names of that list. A second test checks the installer
 * that leaves systems out by their marker interfaces.
 */
using Core.Models.MatchMode;
using Ecs.Utils;
using Pennon.Engine.Injection;
using Pennon.Lab.Hosting;

namespace Pennon.Tests.Loop;

/// <summary>Which request waits a frame follows from this order, so a change to it changes the game.</summary>
public sealed class SystemOrderTests
{
    /// <summary>
    /// Names stand without the "System" ending. Separate them by a single space or line break, with
    /// no trailing spaces, because Split would make an empty name out of any extra white space.
    /// </summary>
    private const string Order = """
        EngineTimeProvider UidInitialize CameraBrainUpdate SpawnInitialize WeaponInitialize HeroInitialize DebugTool
        PlayerInput AiDetectEnemy PlayerAttackInput DebugMoveControl DebugLookControl DetectTarget AiInitialize
        PickUpBlueFlagOnBase PickUpBlueFlagOnBattlefield PickUpRedFlagOnBase PickUpRedFlagOnBattlefield CaptureFlag
        ReturnFlag AiExecute HeroIndicatorInstantiate PlayerRangeTarget Instantiate CrosshairPosition CrosshairState
        HeroIndicatorPosition UpdatePositionFromTransform ProjectileMoveNoTarget ProjectileMoveAtTarget
        PlayerLookInput PlayerLook DebugMove HeroDead LostFlag HeroAddRespawnCountdown ChangeHealth Countdown
        HeroRespawn PlayerMove CtfGameEnd GameOver ReviveHero TutorialExecute TeammateBehaviour SignalCaptureFlag
        SignalGameStart TutorialStart TutorialOver SignalRevive SignalApplyDamage MakeAttack MakeAttackDestroy
        ExecuteAttack ApplyDamage ReturnFlagToBase ProjectileHitTarget GameEventSystems CleanGameContext
        CleanInputContext CleanActionContext CleanSignalContext CleanTutorialContext
        """;

    [Theory]
    [InlineData(EMatchMode.CaptureTheFlag, false)]
    [InlineData(EMatchMode.CtfTutorial, false)]
    [InlineData(EMatchMode.CtfTutorial, true)]
    public void The_systems_stand_in_their_order_less_those_of_other_modes_and_builds(EMatchMode mode, bool isDebug)
    {
        using var match = Match.Start(
            new GameSetup { IsFirstStart = mode == EMatchMode.CtfTutorial, IsDebug = isDebug }
        );

        // Filtering goes by the start of the name: outside the tutorial TutorialExecute is
        // dropped, while CleanTutorialContext and SignalGameStart remain.
        var expected = Order
            .Split()
            .Where(name => isDebug || !name.StartsWith("Debug", StringComparison.Ordinal))
            .Where(name => mode == EMatchMode.CtfTutorial || !name.StartsWith("Tutorial", StringComparison.Ordinal));
        Assert.Equal(expected, GameHost.Match.ResolveAll<ISystem>().Select(NameOf));
    }

    [Fact]
    public void A_system_for_a_phone_is_left_out_on_a_desktop_and_does_not_affect_the_next()
    {
        using var runtime = new Runtime();
        using var container = new Container();
        SystemInstallHelper.Install<ForAndroid>(container, EMatchMode.CaptureTheFlag);
        // Only this call may add a system. The one before must not make it skip, and the one after
        // is refused because of the tutorial mode.
        SystemInstallHelper.Install<ForMatches>(container, EMatchMode.CaptureTheFlag);
        SystemInstallHelper.Install<ForMatches>(container, EMatchMode.CtfTutorial);
        container.Build();

        Assert.IsType<ForMatches>(Assert.Single(container.ResolveAll<ISystem>()));
    }

    /// <summary>
    /// A type with exactly two type arguments is named after the first, so a cleanup over
    /// GameContext and GameEntity becomes CleanGameContext. Otherwise a "System" ending is cut off:
    /// GameOverSystem gives GameOver, but GameEventSystems ends differently and stays whole.
    /// </summary>
    private static string NameOf(ISystem system) =>
        system.GetType() switch
        {
            { GenericTypeArguments: [var context, _] } => $"Clean{context.Name}",
            var type => type.Name.EndsWith("System", StringComparison.Ordinal)
                ? type.Name[..^"System".Length]
                : type.Name,
        };

    private sealed class ForAndroid : ISystem, IAndroidPlayerOnly;

    private sealed class ForMatches : ISystem, INoTutorialModeOnly;
}
