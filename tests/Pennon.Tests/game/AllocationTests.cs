/*
 * Measures the managed memory allocated while matches run. The first test warms up a match, puts
 * the heroes back at their starts and requires the same run to allocate nothing; the second plays
 * a whole match and bounds the average per frame.
 */
using Db.Heroes;
using Pennon.Lab.Hosting;
using Pennon.Lab.Players;
using Pennon.Lab.Playing;

namespace Pennon.Tests.Game;

public sealed class AllocationTests
{
    [Theory]
    [InlineData("Riverside", EHeroType.Archer)]
    [InlineData("Sunspire", EHeroType.Warrior)]
    [InlineData("Frosthold", EHeroType.Hunter)]
    public void Frames_in_which_heroes_only_move_allocate_nothing(string map, EHeroType hero)
    {
        using var match = Match.Start(new GameSetup { Map = map, Hero = hero }, Bots.Playing);
        var hands = new Hands();
        var starts = match.Heroes.ConvertAll(each => (Hero: each, Place: each.Position));

        // The same ground is run twice: lists and pools grow to their size the first time.
        RunAndLookAbout();
        starts.ForEach(start => start.Hero.Entity.ReplacePosition(start.Place));
        match.Step(3);

        // The counter covers this thread only, so work done on another would not show up.
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunAndLookAbout();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Shows that the heroes did move; had they stood still, zero bytes would prove little.
        Assert.All(starts, start => Assert.True(Vector3.Distance(start.Hero.Position, start.Place) > 1));

        void RunAndLookAbout()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                hands.Steer(Vector2.UnitY);
                // The turns of +5 and -5 cancel out over 60 frames, so the view keeps moving
                // without drifting.
                hands.Drag(Vector2.UnitX * (frame % 2 == 0 ? 5 : -5));
                match.Step();
            }
        }
    }

    [Fact]
    public void A_whole_match_allocates_less_than_200_bytes_a_frame()
    {
        using var host = new GameHost(Match.Content, new GameSetup { Hero = EHeroType.Archer });

        var result = new MatchSeries(host, new PlayRules()).PlayNext();

        Assert.InRange(result.AllocatedBytes / result.Frames, 0, 200);
    }
}
