-- Runs first in every script environment and defines `hotfix`, the scripts' way into the program.
-- Classes are named in full or bare ("MailController"); a generic one with its arity ("RemoteService`1").
local environment, slots, members, assemblies = ...

for name in assemblies:gmatch("%S+") do
  luanet.load_assembly(name)
end

-- The stock searchers would run any file from the working folder, signed or not.
package.searchers = {
  function(name)
    return environment:Compile(name) or ("no script named '" .. name .. "'")
  end,
}

hotfix = {}

-- A class, for its public static members and its constructors.
function hotfix.class(name)
  return luanet.import_type(members:FullName(name))
end

-- Replaces a method ("get_X" for a property) by `patch`, or has it follow a constructor (".ctor").
-- `patch` gets the object, unless the method is static, and the arguments. It returns the result, and then
-- the values for ref and out parameters. `parameters` picks one overload ("String,Int32") instead of all.
function hotfix.patch(class, method, patch, parameters)
  slots:Fill(class, method, patch, parameters)
end

function hotfix.unpatch(class, method, parameters)
  slots:Empty(class, method, parameters)
end

function hotfix.unpatchAll()
  slots:EmptyAll()
end

-- Runs the version of `method` that `class` overrides.
function hotfix.base(class, method, self, ...)
  return members:CallBase(class, method, self, table.pack(...))
end

-- Fields and methods that are not public. `target` is an object, or a class's name for static ones.
function hotfix.get(target, field)
  return members:Get(target, field)
end

function hotfix.set(target, field, value)
  members:Set(target, field, value)
end

function hotfix.call(target, method, ...)
  return members:Call(target, method, table.pack(...))
end

-- What the patch of a routine returns. `body` waits with coroutine.yield.
function hotfix.routine(body)
  local thread = coroutine.create(body)
  return function()
    local _, yielded = assert(coroutine.resume(thread))
    return coroutine.status(thread) ~= "dead", yielded
  end
end

return function(code, chunkName, globals)
  assert(load(code, chunkName, "t", globals or _G))()
end
