namespace App.Lang;

/// <summary>The two documents the user agrees to before the app starts.</summary>
public enum ConsentDocument
{
    ServiceAgreement,
    PrivacyPolicy,
}
