/*
 * Holds the names by which screens are opened, as ShowCustomer does with MODULE_SERVICEROOT. The
 * text after the last dot leads to the class, among the modules VeskPopupManager collects from its
 * namespace: "CustomerService.CustomService" ends in CustomService and so means
 * CustomServiceModule. Renaming such a class means changing its constant too.
 */
namespace Encore.Sdk.Service;

/// <summary>The names of the help centre's screen modules; the last part with "Module" appended names the class.</summary>
public static class VeskServiceModuleConfig
{
    public const string MODULE_SERVICEROOT = "VeskAccount.Scripts.Module.VeskServiceModule.VeskSdkService";
    public const string MODULE_SERVICE_CUSTOMER =
        "VeskAccount.Scripts.Module.VeskServiceModule.CustomerService.CustomService";
    public const string MODULE_SERVICE_RECORD =
        "VeskAccount.Scripts.Module.VeskServiceModule.VeskServiceRecord.VeskServiceRecord";
    public const string MODULE_SERVICE_SUGGEST =
        "VeskAccount.Scripts.Module.VeskServiceModule.VeskServiceSuggestModule.VeskServiceSuggest";
    public const string MODULE_SERVICE_POP = "VeskAccount.Scripts.Module.VeskServicePopModule.VeskServicePop";
    public const string MODULE_SERVICE_MSG = "VeskAccount.Scripts.Module.VeskServiceMsgModule.VeskServiceMsg";
    public const string MODULE_SERVICE_LOADING =
        "VeskAccount.Scripts.Module.VeskServiceLoadingModule.VeskServiceLoading";
}
