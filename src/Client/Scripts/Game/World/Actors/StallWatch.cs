namespace Client;

/// <summary>
/// Notices that a walker is getting nowhere: four checks in a row, half a second apart, without progress.
/// </summary>
sealed class StallWatch
{
    const float CheckSeconds = 0.5f;
    const float Progress = 0.2f;
    const int Patience = 3;

    Vector3 lastPosition;
    float sinceCheck;
    int checksWithoutProgress;

    public void Restart(Vector3 position) => (lastPosition, sinceCheck, checksWithoutProgress) = (position, 0, 0);

    /// <summary>Call it in every frame of the walk.</summary>
    public bool HasStalled(Vector3 position)
    {
        sinceCheck += Clock.Delta;
        if (sinceCheck <= CheckSeconds)
            return false;

        var stuck = Vector3.Distance(lastPosition, position) < Progress ? checksWithoutProgress + 1 : 0;
        Restart(position);
        if (stuck > Patience)
            return true;
        checksWithoutProgress = stuck;
        return false;
    }
}
