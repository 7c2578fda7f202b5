using System.ComponentModel;
using System.Diagnostics;
using Blastline.Desktop.Hosting;
using Blastline.Engine.Services;

namespace Blastline.Tests.Desktop;

public class AddressOpenerTests
{
    /// <summary>
    /// The second address contains quotes, a semicolon and spaces, which a shell would interpret.
    /// It must arrive unchanged as a single entry of ArgumentList.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/blastline")]
    [InlineData("https://example.com/it's'; touch /tmp/x; '")]
    public void A_web_address_goes_to_the_opener_as_one_argument_with_no_shell(string address)
    {
        var log = new MemoryLog();
        ProcessStartInfo? started = null;
        // Process.Start may return null, so the opener has to cope with having no process to hold.
        new AddressOpener(log, info => { started = info; return null; }).Open(address);

        Assert.NotNull(started);
        Assert.Equal(AddressOpener.Opener, started.FileName);
        Assert.False(started.UseShellExecute);
        Assert.Equal([address], started.ArgumentList);
        Assert.Single(log.Lines);
    }

    [Theory]
    [InlineData("file:///etc/passwd", "shell: refused to open 'file:///etc/passwd', which is not an http or https address")]
    [InlineData("javascript:alert(1)", "shell: refused to open 'javascript:alert(1)', which is not an http or https address")]
    [InlineData("ht\u001btp://x", "shell: refused to open 'ht\\u001btp://x', which is not an http or https address")]
    public void Anything_but_http_and_https_is_refused_and_logged(string address, string line)
    {
        var log = new MemoryLog();
        bool started = false;
        new AddressOpener(log, _ => { started = true; return null; }).Open(address);

        Assert.False(started);
        Assert.Equal([line], log.Lines);
    }

    [Fact]
    public void A_missing_opener_is_logged_not_thrown()
    {
        var log = new MemoryLog();
        // Process.Start throws Win32Exception when the program cannot be found. Open must turn it
        // into a log line that keeps the system's message.
        new AddressOpener(log, _ => throw new Win32Exception(2, "No such file or directory")).Open("https://example.com");

        Assert.Equal([$"shell: could not open https://example.com: {AddressOpener.Opener} is not available (No such file or directory)"], log.Lines);
    }
}
