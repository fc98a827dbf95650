using Cranksprint.Gameplay.Race.Steering;

namespace Cranksprint.Gameplay.Race.Rider;

/// <summary>Turns the pedal and the steering into forces on the sphere, and keeps its speed under the limit.</summary>
internal sealed class SphereDrive(Body body, float velocityLimit)
{
    private const float PedalForce = 10f * Time.Step * 80f;
    private const float KeepSpeedForce = 10f;
    private const float Sensitivity = 0.03f;
    private const float GroundGrip = Time.Step * 80f;
    private const float AirGrip = Time.Step * 60f;
    private const float RotationAngleLimit = 50f;
    private const float DegreesPerInput = 20f;
    private const float RelaxDegreesPerSecond = RotationAngleLimit * 3f;

    private readonly SpeedBoost _boost = new();
    private bool _isInputXHandled;
    private bool _isInputZHandled;
    private float _inputHandleX;
    private float _inputHandleZ;
    private float _rotationAngle;
    private float _maxSpeedReached;

    /// <summary>The top-speed upgrade; 0.2 is a fifth more.</summary>
    public float MaxSpeedBonus { get; set; }

    /// <summary>After the finish the controls freeze as they are, except that the steering lets go.</summary>
    public bool IsFinished { get; private set; }

    public float Boost => _boost.Factor;

    /// <summary>From -1 to 1; positive is right.</summary>
    public float Steering => _rotationAngle / RotationAngleLimit;

    public float MaxSpeed => velocityLimit * SpeedBoost.Limit * (1f + MaxSpeedBonus);

    public void Connect(IInputHandler input)
    {
        input.HandleXStart += OnXStart;
        input.HandleX += OnX;
        input.HandleXFinish += OnXFinish;
        input.HandleZStart += OnZStart;
        input.HandleZ += OnZ;
        input.HandleZFinish += OnZFinish;
    }

    public void Disconnect(IInputHandler input)
    {
        input.HandleXStart -= OnXStart;
        input.HandleX -= OnX;
        input.HandleXFinish -= OnXFinish;
        input.HandleZStart -= OnZStart;
        input.HandleZ -= OnZ;
        input.HandleZFinish -= OnZFinish;
    }

    /// <summary>Also straightens the bar: a race that ended in a bend must not make the next one start at full lock.</summary>
    public void ReleaseControls()
    {
        (IsFinished, _isInputXHandled, _isInputZHandled, _rotationAngle) = (false, false, false, 0f);
        LoseMomentum();
    }

    public void LoseMomentum()
    {
        _maxSpeedReached = 0f;
        _boost.Clear();
    }

    public void Finish()
    {
        OnXFinish();
        IsFinished = true;
        LoseMomentum();
    }

    public void AdvanceBoost() => _boost.Advance(body.Velocity.Length());

    /// <summary>Applies one step's pedal and steering forces.</summary>
    public void Push(Vector3 forward, Vector3 groundNormal, bool isGrounded)
    {
        if (_isInputZHandled && isGrounded)
        {
            var alongSlope = Turn.About(Vector3.Cross(groundNormal, forward), 90f).Apply(groundNormal);
            body.AddForce(alongSlope * _inputHandleZ * PedalForce);
        }

        if (_isInputXHandled)
        {
            var quarterTurn = _rotationAngle < 0f ? -90f : 90f;
            var sideways = isGrounded
                ? Turn.About(groundNormal, quarterTurn).Apply(body.Velocity) * GroundGrip
                : Turn.About(Vector3.UnitY, quarterTurn).Apply(body.Velocity.Flat()) * AirGrip;
            body.AddForce(sideways * MathF.Abs(_rotationAngle) * Sensitivity);
        }
    }

    /// <summary>Turns the bar for one step, or lets it relax.</summary>
    /// <returns>False when it is at rest in the middle.</returns>
    public bool TurnBar()
    {
        var isMoving = _isInputXHandled || _rotationAngle != 0f;
        _rotationAngle = _isInputXHandled
            ? Math.Clamp(_rotationAngle + (_inputHandleX * DegreesPerInput), -RotationAngleLimit, RotationAngleLimit)
            : Scalar.MoveTowards(_rotationAngle, 0f, RelaxDegreesPerSecond * Time.Step);
        return isMoving;
    }

    /// <summary>Caps the speed, and nudges the sphere on whenever it is slower than it has been.</summary>
    public void HoldSpeed(bool isGrounded)
    {
        // The upgrade does not raise the threshold: it lifts whatever passes it.
        if (body.Velocity.Length() > velocityLimit * Boost)
        {
            body.Velocity = body.Velocity.Unit() * velocityLimit * Boost * (1f + MaxSpeedBonus);
        }

        var unboostedSpeed = body.Velocity.Length() / Boost;
        if (unboostedSpeed > _maxSpeedReached)
        {
            _maxSpeedReached = unboostedSpeed;
        }
        else if (unboostedSpeed < _maxSpeedReached && !IsFinished && isGrounded)
        {
            body.AddForce(body.Velocity.Unit() * KeepSpeedForce);
        }
    }

    private void OnXStart() => _isInputXHandled = !IsFinished;

    private void OnX(object? sender, IputHandlerArgs e) => _inputHandleX = IsFinished ? 0f : e.Value;

    private void OnXFinish() => (_isInputXHandled, _inputHandleX) = (false, 0f);

    private void OnZStart()
    {
        _boost.StartPedalling();
        _isInputZHandled = true;
    }

    private void OnZ(object? sender, IputHandlerArgs e) => _inputHandleZ = IsFinished ? _inputHandleZ : e.Value;

    private void OnZFinish()
    {
        if (!IsFinished)
        {
            _boost.StopPedalling();
            (_isInputZHandled, _inputHandleZ) = (false, 0f);
        }
    }
}
