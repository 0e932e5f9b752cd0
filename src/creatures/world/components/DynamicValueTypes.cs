namespace VYN.World;

/// <summary>The numbers that a component can offer to animator parameters.</summary>
public enum DynamicFloatValueType
{
    MoveForwardSpeed,
    MoveAngularSpeed,
    MoveDirection,
    MovePositionDistance,
    FallSpeed,
    Altitude,
    AbsoluteAltitude,
    TargetMovePositionDistance,
}

/// <summary>The whole numbers that a component can offer to animator parameters.</summary>
public enum DynamicIntegerValueType { undefined }

/// <summary>The flags that a component can offer to animator parameters.</summary>
public enum DynamicBooleanValueType
{
    IsGrounded,
    IsJumping,
    IsSliding,
    IsVaulting,
    Deadlocked,
    MovePositionReached,
    MovePositionUpdateRequired,
    TargetMovePositionReached,
}
