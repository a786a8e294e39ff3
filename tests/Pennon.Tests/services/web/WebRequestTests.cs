/*
 * Checks what goes out over the web and what callers hear back, for typed requests, the connection
 * check, spreadsheet tables and mail links. Serve starts a runtime and a Loopback server with one
 * fixed answer. Answer then makes the call, steps the engine until the callback comes, and checks
 * that it came once and on the calling thread. Negative statuses are Loopback's kinds of failure,
 * not HTTP codes.
 */
using Pennon.Engine.Frames;
using Plugins.Extensions.SpreadsheetUtil;
using VornUtils;
using VornUtils.MailService;
using VornUtils.MailService.Impl;
using VornUtils.Web;
using VornUtils.Web.Impl;

namespace Pennon.Tests.Services;

public sealed class WebRequestTests : WebTest
{
    /// <summary>
    /// An empty body is a success without a value. The fourth body is no JSON by itself but would
    /// parse if pasted into a wrapper, as in {"array": [1], "array": [1, 2]}, so it must be an
    /// error.
    /// </summary>
    [Theory]
    [InlineData(200, "[1, 2]", true, 2)]
    [InlineData(200, "", true, null)]
    [InlineData(200, "<html>", false, null)]
    [InlineData(200, """[1], "array": [1, 2]""", false, null)]
    [InlineData(404, "[1, 2]", false, null)]
    [InlineData(Loopback.BrokenOff, "[1, 2]", false, null)]
    [InlineData(Loopback.Refused, "", false, null)]
    [InlineData(Loopback.Silent, "", false, null)]
    public void A_request_answers_with_its_value_or_with_an_error(int status, string body, bool succeeds, int? items)
    {
        var server = Serve(status, body);

        var response = Answer<WebResponse<int[]>>(answer => new WebRequester<int[]>().Get(server.Url, answer));

        // A failed connection has response code 0, also for BrokenOff, where a 200 did arrive
        // before the body broke off.
        Assert.Equal(
            (Math.Max(status, 0), succeeds, items),
            ((int)response.ResponseCode, response.IsSuccess, response.Value?.Length)
        );
    }

    [Fact]
    public void A_requester_of_text_gives_the_body_as_it_came()
    {
        var server = Serve(200, "naïve, not JSON");
        var container = new Pennon.Engine.Injection.Container();
        container.Bind<WebRequester<string>>().AsInterfaces();
        container.Build();

        var response = Answer<WebResponse<string>>(answer =>
            container.Resolve<IWebRequester<string>>().Get(server.Url, answer)
        );

        Assert.Equal("naïve, not JSON", response.Value);
    }

    [Theory]
    [InlineData("", "No address is set")]
    [InlineData("file:///etc/hostname", "Not a web address")]
    public void Only_a_web_address_is_fetched(string url, string error)
    {
        // The server is never asked. Serve is called for the runtime it creates, which Answer
        // steps.
        Serve(200);

        Assert.Equal(error, Answer<WebResponse<string>>(answer => new WebRequester<int>().Get(url, answer)).Error);
    }

    /// <summary>
    /// Two things must hold: the host says it is online, and the answer is exactly 200. Even a 204
    /// fails.
    /// </summary>
    [Theory]
    [InlineData(200, true, true)]
    [InlineData(200, false, false)]
    [InlineData(204, true, false)]
    [InlineData(404, true, false)]
    [InlineData(Loopback.BrokenOff, true, false)]
    [InlineData(Loopback.Refused, true, false)]
    [InlineData(Loopback.Silent, true, false)]
    public void The_connection_check_passes_on_a_200_alone(int status, bool isOnline, bool passes)
    {
        (NetworkConnectionChecker.Url, IsOnline) = (Serve(status).Url, isOnline);

        var passed = Answer<bool>(answer => NetworkConnectionChecker.Check(() => answer(true), () => answer(false)));

        Assert.Equal(passes, passed);
    }

    [Fact]
    public void A_table_is_asked_for_by_a_form_with_the_credentials()
    {
        var server = Serve(200, "rows");

        Assert.Equal("table: rows", Download(server.Url, TimeoutFor(200)));
        // The type "A & B" arrives as A+%26+B. Unescaped, its ampersand would end the field and
        // begin another.
        Assert.Equal([("POST", "action=GetTableMapped&type=A+%26+B&ssid=doc&pass=hunter2")], server.Requests);
    }

    [Theory]
    [InlineData(500)]
    [InlineData(Loopback.BrokenOff)]
    [InlineData(Loopback.Refused)]
    [InlineData(Loopback.Silent)]
    public void A_table_that_does_not_come_is_an_error_which_keeps_the_password_to_itself(int status)
    {
        // The reply itself repeats the password, so an error that quoted the body of the 500 would
        // be caught below.
        var outcome = Download(Serve(status, "no such password: hunter2").Url, TimeoutFor(status));

        Assert.Matches(@"^Connection error after \S+ seconds: .+ \S+$", outcome);
        Assert.Equal(
            status == Loopback.Silent,
            Logged.Warnings.Exists(line => line.StartsWith("Time out: ", StringComparison.Ordinal))
        );
        Assert.DoesNotContain("hunter2", outcome + string.Concat(Logged.Warnings));
    }

    [Fact]
    public void A_table_that_times_out_is_hung_up_on()
    {
        var server = Serve(Loopback.Silent);

        Download(server.Url, TimeoutFor(Loopback.Silent));

        // IsAwaited is false once the client has closed its end, and true if the connection is
        // still open after Patience without a word.
        Assert.False(server.IsAwaited(Patience));
    }

    [Fact]
    public void Nothing_in_a_mail_can_add_to_its_link()
    {
        List<string> opened = [];
        using var runtime = new Runtime(new HostSettings { OpenUrl = opened.Add });

        new MailService().Open(new Mail("a@b.c", "1 + 1", "x&bcc=y\n"));

        // The ampersand in the body becomes %26. Left as it was, "&bcc=y" would be read as a
        // further field of the link and add a recipient.
        Assert.Equal(["mailto:a%40b.c?subject=1%20%2B%201&body=x%26bcc%3Dy%0A"], opened);
    }

    /// <summary>
    /// Gives the text of whichever callback ran. Only success gets the prefix "table: ", so a test
    /// can tell a table from an error.
    /// </summary>
    private static string Download(string url, TimeSpan timeout)
    {
        var settings = new SpreadsheetSettings
        {
            Url = url,
            Spreadsheet = "doc",
            Password = "hunter2",
            Timeout = (float)timeout.TotalSeconds,
        };
        var sheet = new Spreadsheet(new SpreadsheetConnection(settings));
        return Answer<string>(answer =>
            Routine.Start(sheet.GetTable("A & B", text => answer("table: " + text), answer))
        );
    }
}
