# Chapter 14: what Maren saw
Narrator: Morning in the attic room. The storm had blown itself out, and the light coming through the window was rinsed and gold. {bg=bedroom_morning music=calm}
Narrator: Every muscle you owned had an opinion about last night. Most of the opinions were rude.
@notify Theo: Ellis is grounded until she's forty. She says thank you. I say something too, but not by text.
<myname>: Not by text. What does that even mean?
Narrator: You typed three replies and deleted all of them. The phone sat in your hand, waiting, like a dog that knows it's about to go for a walk.
?
  + Reply: "Then say it in person." -> person14
  + Reply: "Tell Ellis she owes me a hoodie." -> hoodie14
  + [6] Reply with the photo of the lighthouse beam you took from the boat. -> photo14
*person14
Narrator: You sent it before you could think better of it. The answer came back in four seconds. {sfx=message_chime}
Narrator: "Tonight. Sea wall. I'll bring the sandwiches this time." {next=kitchen14}
*hoodie14
Narrator: The answer came back in seconds: a photo of Ellis asleep on the sofa, mouth open, swaddled in three blankets and your borrowed scarf. {sfx=message_chime}
Narrator: Underneath: "She says she's keeping the scarf. I say she's right, it suits her. Come by later?" {next=kitchen14}
*photo14
Narrator: The photo was blurry and crooked: the beam slicing through the rain, and in the corner, Theo's hand on the tiller.
Narrator: His reply took a long time. When it came it was only a few words, and you read them four times. {sfx=message_chime}
Narrator: "I'm going to frame that. The light and the hand and the person holding the camera. Mostly the last one." {next=kitchen14}
*kitchen14
@out
Narrator: Rosa's kitchen. The kettle was old enough to have a personality, and right now its personality was sulking on the stove. {bg=kitchen music=warm}
Narrator: A knock at the back door, three short raps, the way people knock who have been coming to a house for fifty years. {sfx=door}
Maren: I brought biscuits. They're from the shop. Rosa would be appalled. {char=5 pos=2 dist=1 expr=smile}
<myname>: She'd have eaten four of them and complained about every one.
Maren: Five. She'd have eaten five. {char=5 pos=2 dist=1 expr=laugh}
Narrator: She sat in the chair by the window without being asked, as if it had always been hers. Maybe it had.
Maren: She never took that calendar down. October, nineteen eighty-four. Neither of us ever got past that month. {char=5 pos=2 dist=1 expr=sad}
Maren: Theo told me what you found under the stair. The lamp was put out. Rosa saw a boat. {char=5 pos=2 dist=1 expr=neutral}
Maren: What Rosa didn't write, because I made her promise not to, is that there were three people aboard the Marigold that night. Not two. {char=5 pos=2 dist=1 expr=sad}
Maren: The crew list says my brother, Abel Tregarth, and his mate, Col Quill. It doesn't say his sister. I was thirty-six, and I wasn't supposed to be there. {char=5 pos=2 dist=1 expr=sad}
Narrator: The kettle began to whistle. Neither of you moved to take it off. {sfx=heartbeat}
Maren: I wanted to go to sea. Women didn't, not here, not then. So Abel took me out, off the books, on the nights Silas Byrne kept the lamp for me. {char=5 pos=2 dist=1 expr=thinking}
Maren: That night we were coming home past the Teeth. The lamp was lit. I was watching it. And then, between one sweep and the next, it went dark. {char=5 pos=2 dist=1 expr=sad}
Maren: No flicker. No failing. Somebody turned it off. {char=5 pos=2 dist=1 expr=angry}
Narrator: She set her cup down so hard it cracked along its side. Tea ran across the oilcloth. {sfx=glass}
Narrator: For a moment the whole kitchen seemed to tilt, as if the floor remembered it had once been a deck. {shake}
Maren: We hit the rocks four minutes later. I counted. I've been counting those four minutes ever since. {char=5 pos=2 dist=1 expr=sad}
<myname>: Maren. You don't have to tell me the rest if you don't want to.
?
  + Take her hand across the table. -> hand14
  + Ask her why she never told anyone. -> why14
  + [10] Ask her who pulled her out of the water. -> rosa14
*hand14
Narrator: You reached across the spilled tea and took her hand. It was rough as rope and it held on hard.
Maren: Thank you. Rosa did that too. Every October. Neither of us said a word. {char=5 pos=2 dist=1 expr=sad}
Maren: But I'm done with not saying. So here it is. We all got out. Abel and Col and me. Rosa rowed out in the dark and found us by our shouting. {char=5 pos=2 dist=1 expr=thinking next=after14}
*why14
<myname>: Why didn't you ever tell anyone? You saw the light go out.
Maren: Because I wasn't there, love. Not on paper. A keeper off her post, on a boat that was now at the bottom of the bay. {char=5 pos=2 dist=1 expr=sad}
Maren: And because a man came to our door the week after, in a good coat, with a crane on his ring, and told my brother what happens to families who tell stories. {char=5 pos=2 dist=1 expr=angry next=after14}
*rosa14
<myname>: Who pulled you out?
Maren: Rosa. She was forty. She was walking home from the harbour dance with her shoes in her hand, and she saw the lamp go out from the beach. {char=5 pos=2 dist=1 expr=smile}
Maren: She didn't wait for anyone. She took old Penny's rowing boat off the sand and rowed straight into that sea in her best dance dress. {char=5 pos=2 dist=1 expr=laugh}
Maren: She found us by our shouting. She pulled me in by the hair, and she told me, with my teeth chattering, that I owed her a new dress. {char=5 pos=2 dist=1 expr=laugh}
Maren: I bought her one in the spring. She never wore it. She kept it in a box with a note that said: for when the truth comes out. {char=5 pos=2 dist=1 expr=shy}
Narrator: Maren looked at you over her cracked cup, and there was something almost mischievous in her face. {next=after14}
*after14
Maren: They said my brother was drunk. That he ran her onto the Teeth. He never drank a drop in his life. {char=5 pos=2 dist=1 expr=sad}
Maren: He lost his licence, then his boat money, then his heart for it. And the harbour co-op, with the Marigold gone, went under by Christmas. {char=5 pos=2 dist=1 expr=sad}
Maren: Guess who bought the quay for the price of a second-hand van. {char=5 pos=2 dist=1 expr=angry}
<myname>: Edmund Crane.
Maren: And his son wants to finish the job. Flatten the café, take the lighthouse, and build glass flats where my brother's boat was tied. {char=5 pos=2 dist=1 expr=angry}
Maren: I stayed on as keeper so that lamp would never go dark again on my watch. Then the council switched it off, and I kept it oiled anyway. {char=5 pos=2 dist=1 expr=thinking}
Narrator: The back door banged open and June came in backwards, a tray of pastries in her arms and a newspaper under her chin. {sfx=door}
@enter {char=5 pos=3 dist=1 expr=surprised}
June: I brought breakfast and news. Breakfast first. Also, why is there tea on the ceiling? {char=3 pos=1 dist=1 expr=surprised}
Maren: A small confession. It got away from me. {char=5 pos=3 dist=1 expr=shy}
June: Right. Well. The news. Iris rang the café. She says she's found something in the harbour board's old boxes in her back room. {char=3 pos=1 dist=1 expr=thinking}
June: She says, quote, "a ledger with a crane on the cover, and please tell <myname> to come before I faint." {char=3 pos=1 dist=1 expr=laugh}
Maren: Go. I'll clean up the tea. I've made worse messes in this kitchen. {char=5 pos=3 dist=1 expr=smile}
<myname>: Maren, will you tell it? All of it? If we ever get it in front of the council?
Maren: I've been waiting forty years for someone to ask me in front of witnesses. Yes. {char=5 pos=3 dist=1 expr=neutral}
June: What did I miss? Someone tell me what I missed. I'm never leaving a room again. {char=3 pos=1 dist=1 expr=surprised}
?
  + Tell June yourself, quickly, on the way. -> tellj14
  + Let Maren tell her. It's her story. -> marenj14
*tellj14
<myname>: Short version: the lamp was put out on purpose, Maren was on the Marigold, and Crane's father bought the harbour off the wreck.
June: That's the short version? I need to sit down. I need to sit down on a chair and eat a pastry. {char=3 pos=1 dist=1 expr=surprised}
Maren: Take two. Rosa always said bad news goes down easier with butter. {char=5 pos=3 dist=1 expr=smile next=door14}
*marenj14
Maren: Sit down, June. It's my story, and I've made this one wait long enough. {char=5 pos=3 dist=1 expr=neutral}
Narrator: Maren told it again, shorter, plainer. June listened without interrupting once, which you had never seen her do in your life.
June: Your brother. They blamed your brother, and you let them, to stay safe. Oh, Maren. {char=3 pos=1 dist=1 expr=sad}
Maren: Don't you cry. If you cry, I'll cry, and then who's going to clean the ceiling? {char=5 pos=3 dist=1 expr=sad}
June: Fine. Later. I'll cry later. I'll put it in my diary. {char=3 pos=1 dist=1 expr=shy next=door14}
*door14
Narrator: June wrapped three pastries in a napkin for the road, one for you, one for Iris, and one she insisted was "for emergencies, meaning me."
@out
Narrator: You were halfway out the door, June's coat over your arm, when you saw it lying on the step. {bg=street_day music=tense}
Narrator: A thick cream envelope, no stamp, hand-delivered. Pressed into the wax seal: the outline of a crane, its neck curved like a hook.
June: That was not there when I came in. That was not there ten minutes ago. {char=3 pos=2 dist=1 expr=surprised}
Narrator: Inside was a single card, in handwriting as smooth and expensive as the paper. {sfx=gasp}
Narrator: "<b>Some things should stay where they sank.</b> My offer for the café still stands. It will not stand for long. V.C."
@enter {char=3 pos=3 dist=1 expr=angry}
Maren: Let me see that. {char=5 pos=1 dist=1 expr=thinking}
Maren: That seal was Edmund's. His son has borrowed his father's ring along with his father's manners. {char=5 pos=1 dist=1 expr=angry}
June: He's watching the house. He knows Maren's here. {char=3 pos=3 dist=1 expr=angry}
June: What do we do with it? Burn it? I've got matches. I've got a lot of matches. {char=3 pos=3 dist=1 expr=angry}
<myname>: Keep it. It proves he's frightened. People who aren't frightened don't send cards.
June: Frightened men do stupid things. My nan said that, about geese, but it counts. {char=3 pos=3 dist=1 expr=thinking}
June: Iris's shop. Now. And we're taking the long way, past the police station, waving. {char=3 pos=3 dist=1 expr=thinking}
@complete
