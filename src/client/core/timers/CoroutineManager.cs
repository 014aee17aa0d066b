using System.Collections;

/// <summary>Runs routines that must outlive every scene, and says when they end.</summary>
public sealed class CoroutineManager : SceneSingleton<CoroutineManager>
{
    public delegate void OnCoroutineFinish();

    public Routine StartCoroutineSingle(IEnumerator? routine, OnCoroutineFinish? onFinish = null) =>
        this.StartRoutine(Run(routine, onFinish));

    private static IEnumerator Run(IEnumerator? routine, OnCoroutineFinish? onFinish)
    {
        if (routine != null) yield return routine;
        onFinish?.Invoke();
    }
}
