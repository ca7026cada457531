namespace Brindle.UI;

/// <summary>Plays the menus' clips on the source beside it, and owns the sound switch.</summary>
public sealed class SoundController : Component
{
    SoundSource _audioSource = null!;
    DataStore _datastore = null!;
    float _volume = 1;
    bool _muted;

    public float Volume => _volume;

    public bool Muted => _muted;

    public void PlayClip(AudioClip? audioClip)
    {
        if (!_muted)
            _audioSource.PlayOver(audioClip);
    }

    /// <summary>Switches the whole game's sound. On is full volume, whatever was set before.</summary>
    public void ToggleSound(bool soundOn)
    {
        _muted = !soundOn;
        _datastore.SetBool(DataKeys.Sound, soundOn);
        Audio.Volume = soundOn ? 1 : 0;
    }

    public void SetVolume(float volume)
    {
        _volume = volume;
        if (!_muted)
            Audio.Volume = volume;
    }

    protected override void OnCreate()
    {
        Service<SoundController>.Register(this);
        _audioSource = Owner.Require<SoundSource>();
    }

    protected override void OnStart()
    {
        _datastore = Service<DataStore>.Require();
        ToggleSound(_datastore.GetBool(DataKeys.Sound));
    }
}
