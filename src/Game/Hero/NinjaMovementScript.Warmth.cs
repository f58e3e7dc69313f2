namespace Lanternfall.Game.Hero;

/// <summary>The hero at warm springs: the hub's music and cold gauge hear of it.</summary>
public sealed partial class NinjaMovementScript
{
    partial void CallTiengLua() => MainEventsLog_script?.TiengLua();

    partial void CallSuoiAmOut() => MainEventsLog_script?.SuoiAmOut();
}
