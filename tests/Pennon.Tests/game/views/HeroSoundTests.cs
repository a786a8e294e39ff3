/*
 * Records what the player's body plays by taking the place of the engine's audio output. The
 * constructor starts the match, finds the audio source in the player's view and sets this object
 * as the output. Play then notes each clip from that source in order, and the tests compare the
 * notes with what the hero did.
 */
using Db;
using Db.Heroes;
using Ecs.Views.Linkable.Impl.Character;
using Pennon.Engine.Audio;
using Pennon.Tests.Rules;

namespace Pennon.Tests.Views;

public sealed class HeroSoundTests : IAudioOutput, IDisposable
{
    private readonly Match _match = Match.Start(hero: EHeroType.Warrior);
    private readonly List<(string Clip, float Volume)> _heard = [];
    private readonly AudioSource _body;

    public HeroSoundTests()
    {
        _body = ((AControllerView)_match.Player.Entity.link.View).AudioSource;
        _match.Host.Runtime.Audio.Output = this;
    }

    public void Dispose() => _match.Dispose();

    [Fact]
    public void Steps_sound_like_the_ground_and_stop_with_the_hero()
    {
        var thumbs = new Thumbs(_match);
        Lane.In(_match).Put(_match.Player, 0f);
        _match.Player.Entity.ReplaceSurfaceType(ESurfaceType.Water);

        thumbs.Push(Vector2.UnitY);
        _match.Wait(1f);
        Assert.Equal(("step-water", 1f), _heard[0]);

        thumbs.Push(Vector2.Zero);
        _match.Step();
        // The step before this lets the released stick take effect; a footfall in that frame is
        // still allowed, so the list is emptied only now.
        _heard.Clear();
        _match.Wait(1f);
        Assert.Empty(_heard);
    }

    [Fact]
    public void An_attack_a_hit_and_a_death_each_sound_once()
    {
        var (player, enemy) = (_match.Player, _match.Enemies[0]);

        player.Weapon.isAttacking = true;
        _match.Wait(1f);
        // The damage equals the player's whole health, so one blow must give both the hit and the
        // death sound.
        _match.Action.CreateEntity().AddApplyDamage(enemy.Entity.uid.Value, player.Entity.uid.Value, player.Health);
        _match.Wait(1f);

        Assert.Equal([("attack-axe", 1f), ("hit", 1f), ("death-warrior", 0.8f)], _heard);
    }

    void IAudioOutput.Prepare(AudioClip clip) { }

    void IAudioOutput.Play(AudioSource source, AudioClip clip, float volumeScale, bool loop)
    {
        if (source == _body)
            _heard.Add((clip.Name, volumeScale));
    }

    void IAudioOutput.Stop(AudioSource source) { }
}
