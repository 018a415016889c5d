// Declarations only: the shape that the rest of the game compiles against until this part of it is written.
namespace Runnel.Water;

public sealed class ConfettiGroup : _BaseBehaviour { public void ShowConfetti() { } public void StopConfetti() { } }
public sealed class CloudsParticles : _BaseBehaviour { public void OnRestart(float rate, float delayTime, float startSpeed) { } }
public sealed class EffectGridAura : Component { public void StartEffect(Color color) { } public void DisableEffect() { } public void OnDestroyMe() { } }
public sealed class EffectController : _BaseBehaviour;
public sealed class EndingCameraPos : Component;
public sealed class AnimalComponent : Component { public void OnInit() { } }
