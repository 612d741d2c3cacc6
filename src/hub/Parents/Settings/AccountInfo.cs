namespace quillora;

/// <summary>Shows who is signed in. Each text's parent is its row.</summary>
public sealed class AccountInfo : Component
{
    public required Label userId { get; init; }
    public required Label email { get; init; }
    public required Label phoneNum { get; init; }

    public void OnCloseButtonPressed() => Node.Hide();

    protected override void OnEnabled() => SetUpUI();

    static void Fill(Label label, string value)
    {
        label.Text = value;
        label.Node.Parent?.SetActive(value != "");
    }

    void SetUpUI()
    {
        var helper = TWSigningManager.Instance.signingHelper;

        // The sandbox stores no identity: there only the user record has an id.
        userId.Text = helper.UserId is [_, ..] stored ? stored : User.Instance.UserId ?? "";
        Fill(email, helper.UserEmail);
        Fill(phoneNum, helper.UserPhoneNumber);
    }
}
