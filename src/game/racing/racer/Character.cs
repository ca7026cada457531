namespace Brindle.Racing;

/// <summary>The figure on a bike: its state in the race, what it wears, and how it finishes or falls.</summary>
public sealed class Character(CharacterDetails characterDetails, Bike? bike = null)
    : Component,
        IContactListener,
        ITriggerListener
{
    const float GroundCheckLength = 1.5f;
    const float UpSmoothingTime = 0.05f;
    const float FacingNudge = 0.001f;

    readonly CharacterDetails _characterDetails = characterDetails;
    Bike? _bike = bike;
    bool _isPlayer;
    string _name = "None";
    bool _alive;
    bool _levelWon;
    float _timeLevelWon;
    bool _onGround;
    bool _mounted;
    bool _wonRace;
    int _coinsCollected;
    bool _previewMode;
    Vector3 _desiredForward = Axis.Forward;
    Vector3 _forward = Axis.Forward;
    CharacterHat? _characterHat;
    CharacterOutfit? _characterOutfit;
    GameController _gameController = null!;
    StoreService _storeService = null!;
    Vector3 _smoothUpVel;

    public Bike Bike => _bike ?? throw new InvalidOperationException($"'{_name}' has no bike.");

    /// <summary>False for a moment while a rival is being set up.</summary>
    public bool HasBike => _bike != null;

    public bool IsPlayer => _isPlayer;

    public string Name => _name;

    public bool Alive => _alive;

    /// <summary>Has reached the finish in this race, first or not.</summary>
    public bool LevelWon => _levelWon;

    /// <summary>Was in the lead on reaching the finish.</summary>
    public bool WonRace => _wonRace;

    public float TimeSinceLevelWon => Time.Now - _timeLevelWon;

    public bool OnGround => _onGround;

    public bool Mounted => _mounted;

    public bool PreviewMode => _previewMode;

    public Vector3 DesiredForward => _desiredForward;

    public Vector3 Forward => _forward;

    public CharacterHat CharacterHat => _characterHat ??= Owner.Require<CharacterHat>();

    public CharacterOutfit CharacterOutfit => _characterOutfit ??= Owner.Require<CharacterOutfit>();

    public int CoinsCollected
    {
        get => _coinsCollected;
        set => _coinsCollected = value;
    }

    /// <summary>Its own motion, which is none: the bike does all the moving.</summary>
    public Vector3 Velocity => Vector3.Zero;

    public float Speed => Velocity.Length();

    // The hands find the handles only if the racer is on the seat before it is posed.
    protected override int StepOrder => Animator.PosingOrder - 1;

    public void Init(bool isPlayer, string name)
    {
        _name = name;
        _isPlayer = isPlayer;
        _gameController = Service<GameController>.Require();
        _storeService = Service<StoreService>.Require();
        _characterDetails.Init(this, _name);
        if (_isPlayer)
            _characterDetails.Owner.SetActive(false);
        _bike?.Init(this);
    }

    public void Reset(Vector3 position, Quaternion rotation, Bike? bike)
    {
        _bike = bike;
        Owner.SetPose(position, rotation);
        _forward = _desiredForward = Owner.Forward;
        _smoothUpVel = Owner.Up;
        _mounted = true;
        _alive = true;
        _levelWon = false;

        // These two let go of the handles, so the outfit's reset has to come after them.
        Celebrate(false);
        Angry(false);
        CharacterOutfit.Reset();

        _wonRace = false;
        _coinsCollected = 0;
    }

    public void EquipItem(StoreItem storeItem)
    {
        switch (_storeService.GetCategoryForItem(storeItem))
        {
            case ItemCategory.None:
                Log.Error($"Trying to equip an item({storeItem.Name}) which has no category!");
                break;
            case ItemCategory.Hats:
                CharacterHat.SetHat(storeItem);
                break;
            case ItemCategory.Outfits:
                CharacterOutfit.SetOutfit(storeItem);
                break;
            case ItemCategory.Bikes or ItemCategory.Wheels:
                Bike.EquipItem(storeItem);
                break;
        }
    }

    /// <summary>
    /// Both the racer and its bike report the finish; only the first report counts. A bike that
    /// rolls over the line after its rider fell finishes nothing.
    /// </summary>
    public void WonLevel()
    {
        if (!_gameController.GameInProgress || !_alive || _levelWon)
            return;

        Service<LevelController>.Require().ActiveLevel?.FinishLine?.PlayVFX();
        _wonRace = Service<AIManager>.Require().RacePositions is [var leader, ..] && leader == this;
        _levelWon = true;
        _timeLevelWon = Time.Now;
        if (_isPlayer)
            _gameController.WonLevel();

        if (_wonRace)
            Celebrate(true);
        else
            Angry(true);
    }

    public void Kill()
    {
        CharacterOutfit.Outfit?.EnableRagdoll(true);
        _alive = false;
        _mounted = false;
    }

    public void Dismount() => Kill();

    public void Celebrate(bool celebrating) => CharacterOutfit.Outfit?.Celebrate(celebrating);

    public void Angry(bool angry) => CharacterOutfit.Outfit?.Angry(angry);

    public void SetPreviewMode(bool previewMode) => _previewMode = previewMode;

    public void MoveInDirection(Vector3 direction) => _desiredForward = direction.Normalized();

    public void FaceDirection(Vector3 direction) => MoveInDirection(direction * FacingNudge);

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.LevelWin && !_gameController.LevelWon)
            WonLevel();
    }

    public void OnContactBegan(in Contact contact)
    {
        if (!_alive || !_gameController.GameInProgress)
            return;
        if (contact.Other.Tag == Tags.LevelWin)
            WonLevel();
        else if (contact.Other.Tag == Tags.LevelFail)
            Fail();
    }

    protected override void OnFrame()
    {
        _onGround = Physics.CastRay(Owner.Position, Axis.Down, GroundCheckLength, out _);

        // A fallen racer is left alone: turning it would drag the ragdoll round with the bike.
        if (_mounted && !_previewMode && _bike != null)
            TiltTowards(_bike.Body.Owner.Up);
    }

    protected override void OnLateFrame()
    {
        if (!_mounted || _bike == null)
            return;
        _desiredForward = _bike.SeatPosition.Forward;
        Owner.Position = _bike.SeatPosition.Position;
    }

    void TiltTowards(Vector3 up)
    {
        _smoothUpVel = Maths.Smooth(_smoothUpVel, up, ref _smoothUpVel, UpSmoothingTime);
        Owner.Align(Axis.Up, _smoothUpVel);
    }

    void Fail()
    {
        Kill();
        if (_isPlayer)
            _gameController.FailedLevel();
    }
}
