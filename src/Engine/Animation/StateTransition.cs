namespace TarnWick.Engine.Animation;

/// <param name="From">Null for any state.</param>
/// <param name="Parameter">Null for a transition taken when its state's clip ends.</param>
/// <param name="Test">Null for a trigger.</param>
internal sealed record StateTransition(Clip? From, Clip To, string? Parameter, Func<float, bool>? Test);
