/*
 * Builds the login service's requests and turns each response into a LoginReply. The public
 * methods differ only in path and body; Post adds the client id, sends the JSON, waits and hands
 * over the reply. They return routines, so nothing is sent until the caller runs the result.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace quillora;

/// <summary>The requests of the login web service. Each answers exactly once, also when the server does not.</summary>
sealed class LoginService(string clientId)
{
    public const string AppClientId = "quillora";

    // The stricter default would write the "+" of a phone number as an escape.
    static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public IEnumerable<Wait> SendEmailOtp(string email, bool checkIfExists, Action<LoginReply> answer) =>
        Post("/sendEmailOtp", new() { ["email"] = email, ["checkIfExists"] = Word(checkIfExists) }, answer);

    public IEnumerable<Wait> VerifyEmailOtp(string email, string otp, bool createUser, Action<LoginReply> answer) =>
        Post("/verifyEmailOtp", new() { ["email"] = email, ["otp"] = otp, ["createUser"] = Word(createUser) }, answer);

    public IEnumerable<Wait> SendMobileOtp(string phoneNumber, bool checkIfExists, Action<LoginReply> answer) =>
        Post("/sendMobileOtp", new() { ["phoneNumber"] = phoneNumber, ["checkIfExists"] = Word(checkIfExists) }, answer);

    public IEnumerable<Wait> VerifyMobileOtp(string phoneNumber, string otp, bool createUser, Action<LoginReply> answer) =>
        Post("/verifyMobileOtp", new() { ["phoneNumber"] = phoneNumber, ["createUser"] = Word(createUser), ["otp"] = otp }, answer);

    // The service wants its flags as strings.
    static string Word(bool flag) => flag ? "true" : "false";

    IEnumerable<Wait> Post(string path, JsonObject body, Action<LoginReply> answer)
    {
        // Added here so that no request can go out without it.
        body["clientId"] = clientId;
        var call = HttpCall.PostJson(WebServices.LoginBaseUrl + path, body.ToJsonString(Compact), new HttpOptions
        {
            Headers = { ["Accept-Language"] = TWLocalizationManager.Instance.CurrentStandardLanguageCode },
            Patience = WebServices.Patience,
        });
        // The routine resumes when the call has finished; status and text are read only after
        // that.
        yield return call;

        // A 400 is read too, because its body can hold the error text for the parent. Another
        // status, such as 500, gives LoginReply.None, whose complaint is the generic key.
        var isReadable = call.Status is 200 or 400;
        var reply = isReadable ? LoginReply.Parse(call.Text) : LoginReply.None;
        // The reply's own ToString masks the error text. Keep the body and the raw response out of
        // this line, since they can hold the code and the token.
        TWLogger.log($"[LoginService::Post] {path} : status {call.Status}, {(isReadable ? reply.ToString() : call.Error)}");
        answer(reply);
    }
}
