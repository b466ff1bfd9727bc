/*
 * Distinguishes the states of a touch; a default value reads as Began.
 */
namespace Stage;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
}
