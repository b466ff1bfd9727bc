/*
 * Pins down how EventCenter adds, removes and calls listeners. First, Second and WithNumber note
 * their calls in heard, so the tests can compare the order. EventCenter is static and some tests
 * end with listeners still registered, hence the release in Dispose.
 */
using static Client.EventListenerType;

namespace Client.Tests;

public sealed class EventCenterTests : IDisposable
{
    readonly List<string> heard = [];

    public void Dispose() => SceneLocals.ReleaseAll();

    void First() => heard.Add("first");

    void Second() => heard.Add("second");

    void WithNumber(int number) => heard.Add($"number {number}");

    [Fact]
    public void RemovingTakesOutTheLastEqualListenerOnly()
    {
        EventCenter.AddListener(Handle_OK, First);
        EventCenter.AddListener(Handle_OK, Second);
        EventCenter.AddListener(Handle_OK, First);

        EventCenter.RemoveListener(Handle_OK, First);
        // A listener that was never added is ignored as long as the event has others of the same
        // signature.
        EventCenter.RemoveListener(Handle_OK, () => { });
        EventCenter.BroadCast(Handle_OK);

        // Taking out the first match instead of the last would leave second before first.
        Assert.Equal(["first", "second"], heard);
    }

    [Fact]
    public void ChangesDuringABroadcastCountFromTheNextOne()
    {
        EventCenter.AddListener(Handle_OK, Swap);
        EventCenter.AddListener(Handle_OK, First);

        EventCenter.BroadCast(Handle_OK);
        EventCenter.BroadCast(Handle_OK);

        Assert.Equal(["first", "second"], heard);

        // Runs during the first broadcast, which still calls First though it has just been
        // removed, and does not yet call Second. The second broadcast finds only Second.
        void Swap()
        {
            EventCenter.RemoveListener(Handle_OK, Swap);
            EventCenter.RemoveListener(Handle_OK, First);
            EventCenter.AddListener(Handle_OK, Second);
        }
    }

    [Fact]
    public void AnEventKeepsOneSignatureUntilItsLastListenerLeaves()
    {
        EventCenter.AddListener(Login_OK, First);
        Refused("尝试添加事件失败", () => EventCenter.AddListener<int>(Login_OK, WithNumber));
        Refused("移除失败，对应事件不同", () => EventCenter.RemoveListener<int>(Login_OK, WithNumber));
        // The wrong signature is refused only while a listener without arguments is registered.
        // Once it has left, the same event accepts any broadcast in silence, and then a listener
        // that takes a number.
        Refused("广播事件错误，对应事件为空", () => EventCenter.BroadCast(Login_OK, 1));

        EventCenter.RemoveListener(Login_OK, First);
        Refused("移除失败，事件码为空", () => EventCenter.RemoveListener(Login_OK, First));
        EventCenter.BroadCast(Login_OK, 1, 2);

        EventCenter.AddListener<int>(Login_OK, WithNumber);
        // Without the number this broadcast reaches nobody and does not throw; only the 7 is
        // heard.
        EventCenter.BroadCast(Login_OK);
        EventCenter.BroadCast(Login_OK, 7);
        Assert.Equal(["number 7"], heard);
    }

    /// <summary>
    /// Compares the whole message, so changing a text in EventCenter breaks these tests.
    /// </summary>
    static void Refused(string message, Action action) =>
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(action).Message);
}
