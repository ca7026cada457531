/*
 * Fires the cues that the game raises and checks which clips sound, at what volume, and whether
 * the device vibrates. The constructor calls Start, which hooks the recorders, spawns the stored
 * switches and only then builds the sound services. Tests compare Playing, which reads the live
 * audio sources, or count what reached _heard and _felt. The relaunch test calls Start a second
 * time, because the controllers held in the fields come from the scene before the restart.
 */
using Brindle.Content;
using Brindle.Foundation;
using Brindle.UI;

namespace Brindle.Game.Tests;

public sealed class SoundTests : IDisposable, IHaptics
{
    readonly TestEngine _engine = new();
    readonly List<Voice> _heard = [];
    readonly List<HapticKind> _felt = [];
    SoundController _sound = null!;
    VibrationController _vibration = null!;

    public SoundTests() => Start();

    /// <summary>
    /// Sorted by name with duplicates kept, so expected lists are alphabetical and two overlapping
    /// coins appear twice. The spellings are those of the clips, such as Swiming.
    /// </summary>
    static IEnumerable<string> Playing =>
        Audio.Sources.Where(source => source.IsPlaying).Select(source => source.Clip!.Name).Order();

    public void Dispose() => _engine.Dispose();

    void IHaptics.Pulse(HapticKind kind) => _felt.Add(kind);

    [Fact]
    public void Each_loop_plays_once_however_often_it_is_cued_and_stops_alone()
    {
        for (int i = 0; i < 3; i++)
        {
            Fire(AudioMrg.SwimingInRace, AudioMrg.MeltingInRace, AudioMrg.FlyingInRace);
            _engine.Run(2);
        }
        Assert.Equal(["Flying", "Melting", "Swiming"], Playing);

        Fire(AudioMrg.StopMeltingInRace);
        Assert.Equal(["Flying", "Swiming"], Playing);
        Fire(AudioMrg.StopFlyingInRace, AudioMrg.StopSwimingInRace, AudioMrg.MeltingInRace);
        Assert.Equal(["Melting"], Playing);
    }

    [Fact]
    public void A_restart_silences_everything_but_not_the_next_flight()
    {
        Fire(AudioMrg.OnRaceStart, AudioMrg.FlyingInRace);
        AudioMrg.instance!.StopAllSound();
        Assert.Empty(Playing);
        // A repeated cue for a running loop adds nothing, so this one is heard only if the stop
        // also made the flight count as ended.
        Fire(AudioMrg.FlyingInRace);
        Assert.Equal(["Flying"], Playing);
    }

    [Theory]
    [InlineData(true, "Win")]
    [InlineData(false, "Lose")]
    public void The_result_takes_the_place_of_the_music(bool won, string clip)
    {
        Fire(AudioMrg.OnRaceStart, won ? AudioMrg.Win : AudioMrg.Lose);
        Assert.Equal([clip], Playing);
    }

    [Fact]
    public void Coins_ring_over_one_another_but_dives_do_not_and_sources_are_used_again()
    {
        for (int round = 0; round < 3; round++)
        {
            Fire(
                AudioMrg.DiveInRace,
                AudioMrg.DiveInRace,
                AudioMrg.GetCoinInRace,
                AudioMrg.GetCoinInRace
            );
            AudioMrg.instance!.PlaySound("no such clip", loop: false);
            Assert.Equal(["Dive", "GetCoins", "GetCoins"], Playing);
            _engine.Run(1);
        }
        // Three rounds play nine sounds in all, so four children mean that sources which had
        // finished were taken up again.
        Assert.Equal(4, AudioMrg.instance!.Owner.Children.Count);
    }

    [Fact]
    public void Sound_and_vibration_stay_off_after_a_relaunch_until_switched_on()
    {
        _sound.ToggleSound(false);
        _vibration.EnableVibration(false);
        _engine.RestartEngine();
        Start();

        // Setting a volume while the sound is off leaves it at 0, and switching on later gives 1,
        // not this 0.5.
        _sound.SetVolume(0.5f);
        _sound.PlayClip(SoundLibrary.Config.ButtonPress);
        _vibration.LargeVibration();
        Assert.Equal((0, 0, 0), (Audio.Volume, _heard.Count, _felt.Count));

        _sound.ToggleSound(true);
        _vibration.EnableVibration(true);
        _sound.PlayClip(SoundLibrary.Config.ButtonPress);
        _vibration.LargeVibration();
        Assert.Equal((1, 1), (Audio.Volume, _heard.Count));
        Assert.Equal([HapticKind.HeavyImpact], _felt);
    }

    /// <summary>
    /// Invokes the cues in order. A cue without a listener is null and throws here, so Start has to
    /// run first.
    /// </summary>
    static void Fire(params Action?[] cues) => Array.ForEach(cues, cue => cue!());

    void Start()
    {
        Audio.Started += _heard.Add;
        Haptics.Device = this;
        TestEngine.Spawn().Add(new DataStore([Switch("sound"), Switch("vibration")]));
        var services = Scenes.Current.Add(SoundLibrary.Build());
        _sound = services.Require<SoundController>();
        _vibration = services.Require<VibrationController>();
        _engine.Tick();
    }

    /// <summary>
    /// The default is on. Start hands it over again after the relaunch, where the saved off has to
    /// win.
    /// </summary>
    static DataStoreData Switch(string name) =>
        new()
        {
            Name = name,
            Value = "1",
            Type = DataStoreData.ValueType.Bool,
        };
}
