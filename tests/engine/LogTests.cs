/*
 * Checks that a listener which throws neither keeps a line from the listeners after it nor breaks
 * the caller that logs.
 */
namespace Velmo.Engine.Tests;

public class LogTests
{
    [Fact]
    public void AListenerThatThrowsMissesOnlyThatLine() => Bare.Run(_ =>
    {
        var heard = new List<string>();
        bool refuse = true;
        Log.Received += (text, _, _) =>
        {
            if (refuse) throw new IOException("The log's disk is full");
            heard.Add("first " + text);
        };
        Log.Received += (text, _, _) => heard.Add("second " + text);

        // The first listener stays subscribed after throwing twice, so it hears "three" again.
        Log.Warning("one");
        Log.Exception(new InvalidOperationException("two"));
        refuse = false;
        Log.Info("three");
        Assert.Equal(["second one", "second two", "first three", "second three"], heard);
    }, expectsErrors: true);
}
